/*
 * Mounts prize models in panel slots by one of three ScalePrize overloads, which differ in what
 * gives the size and the angles. Each first hangs the model under the slot and then looks for a
 * renderer to measure. With one, the model is usually fitted by Placement3DPrize, which also
 * merges products made of several meshes; without one, Pose applies the plain scale. Scaling and
 * placing change the model itself, not a copy.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>
/// Puts a prize's model into a slot of a panel: fitted to a size, in front of the panel and turned for display. A flat model,
/// which has no renderer, only takes <c>uiScale</c>.
/// </summary>
public static class PrizeScalier
{
    public static void ScalePrize(Prize prize, Transform parent, Vector3 objectScale, float multiplierForOffset, float uiScale)
    {
        var model = Adopt(prize.SceneObject, parent);
        // A renderer on the model itself wins over those of its descendants, of which only the
        // shown ones count.
        if ((model.GetComponent<Renderer>() ?? model.ShownComponents<MeshRenderer>().FirstOrDefault()) is { } renderer)
            Placement3DPrize(renderer, model, objectScale, multiplierForOffset, RotationOf(prize), prize);
        else
            Pose(model, uiScale, 0f, prize);
    }

    /// <summary>Fits the model to a reference renderer.</summary>
    public static void ScalePrize(Prize prize, Transform parent, Renderer objectScale, float multiplierForOffset, float uiScale)
    {
        var model = Adopt(prize.SceneObject, parent);
        if (model.GetComponent<Renderer>() is { } own)
        {
            Placement3DPrize(own, model, objectScale.Bounds.Size, multiplierForOffset, RotationOf(prize), prize);
        }
        else if (model.ShownComponents<MeshRenderer>().FirstOrDefault() is { } child)
        {
            // The child takes the scaling while the model around it is set to 1. The child is
            // scaled first, because the depth is worked out from its new scale: a child that ends
            // at 2 with a multiplier of 0.5 puts the model at z -1.
            ScalingObject.ScalingByUnitCube(child, objectScale.Transform);
            Pose(model, 1f, -child.Transform.LocalScale.X * multiplierForOffset, prize);
        }
        else
        {
            Pose(model, uiScale, 0f, prize);
        }
    }

    /// <summary>Fits another copy of the prize's model, at angles of the caller's choosing.</summary>
    public static void ScalePrize(
        SceneObject prizeSceneObject, Transform parent, Vector3 rotation, Vector3 objectScale, float multiplierForOffset, float uiScale, Prize prize)
    {
        var model = Adopt(prizeSceneObject, parent);
        // ShownComponents covers the model itself too, so its own renderer needs no separate
        // look-up.
        if (model.ShownComponents<Renderer>().FirstOrDefault() is { } renderer)
            Placement3DPrize(renderer, model, objectScale, multiplierForOffset, rotation, prize);
        else
            Pose(model, uiScale, 0f, prize);
    }

    /// <summary>
    /// Scales by the given renderer but places and turns go, which may be the renderer's own object
    /// or one above it.
    /// </summary>
    public static void Placement3DPrize(
        Renderer meshRenderer, SceneObject go, Vector3 objectScale, float multiplierForOffset, Vector3 rotation, Prize prize)
    {
        if (prize.Product is { MultipleMeshes: true } product)
        {
            var productModel = meshRenderer.SceneObject;
            // Merging comes before scaling, so that the size is measured on the whole product and
            // not on one of its parts. The converter comes last, for it disables the measured
            // renderer and shows the mesh on a child instead.
            productModel.Add(new ScreensMeshCombiner { CreateMultiMaterialMesh = true }).CombineMeshes(showCreatedMeshInfo: false);
            ScalingObject.ScalingByVectorScale(meshRenderer, objectScale);
            new ScreensProductTransformConverterImpl().TransformProductModel(productModel, product.Object3DRotation, product.Object3DPosition);
        }
        else
        {
            ScalingObject.ScalingByVectorScale(meshRenderer, objectScale);
        }

        // A width of 100 and a multiplier of 0.5 give z -50. Set after scaling, which also alters
        // the renderer's local height; where the renderer sits on go, that height is reset here.
        go.Transform.LocalPosition = new Vector3(0f, 0f, -objectScale.X * multiplierForOffset);
        go.Transform.LocalEulerAngles = rotation;
    }

    /// <summary>
    /// An empty prize has no model and throws here, before anything is moved.
    /// </summary>
    private static SceneObject Adopt(SceneObject? model, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(model);
        model.Transform.SetParent(parent);
        return model;
    }

    private static void Pose(SceneObject model, float scale, float depth, Prize prize)
    {
        model.Transform.LocalScale = new Vector3(scale);
        model.Transform.LocalPosition = new Vector3(0f, 0f, depth);
        model.Transform.LocalEulerAngles = RotationOf(prize);
    }

    /// <summary>
    /// A prize without a product is not turned.
    /// </summary>
    private static Vector3 RotationOf(Prize prize) => prize.Product?.Object3DRotation ?? Vector3.Zero;
}
