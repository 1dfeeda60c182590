namespace Ferrowind.Game.RewardsPackage;

public static class DailyBonusMonthObjectTransform
{
    /// <summary>The size of the popup's prize, in the canvas's units.</summary>
    private static readonly Vector3 Unit = new(300f);

    /// <summary>Fits a product's model to the popup's size and turns it for display. A model without a mesh keeps its pose.</summary>
    public static void TransformProductSceneObject(SceneObject model, Product product)
    {
        if (product.MultipleMeshes)
        {
            model.Add(new ScreensMeshCombiner { CreateMultiMaterialMesh = true }).CombineMeshes(showCreatedMeshInfo: false);
            ScalingObject.ScalingByVectorScale(model.RequireComponent<MeshRenderer>(), Unit);
            new ScreensProductTransformConverterImpl().TransformProductModel(model, product.Object3DRotation, product.Object3DPosition);
        }
        else if (model.ShownComponents<MeshRenderer>().FirstOrDefault() is { } renderer)
        {
            ScalingObject.ScalingByVectorScale(renderer, Unit);
        }
        else
        {
            return;
        }

        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalEulerAngles = product.Object3DRotation;
    }
}
