/*
 * Rebuilds how a product's mesh is shown: its own renderer is switched off, and a new child that
 * shares the mesh and materials is drawn in its place.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface ScreensProductTransformConverter
{
    /// <summary>Moves the model's mesh onto a turned child, centred on the model. Only the offset's z is used.</summary>
    void TransformProductModel(SceneObject productModel, Vector3 rotateProductModel, Vector3 offsetLocalPosition);
}

public sealed class ScreensProductTransformConverterImpl : ScreensProductTransformConverter
{
    public void TransformProductModel(SceneObject productModel, Vector3 rotateProductModel, Vector3 offsetLocalPosition)
    {
        var own = productModel.RequireComponent<MeshRenderer>();
        own.Enabled = false;

        var centred = new SceneObject("Centred") { Layer = Canvas.Layer }
            .With(new MeshFilter { Mesh = own.Mesh }, new MeshRenderer { SharedMaterials = own.SharedMaterials })
            .AddToScene(productModel.Transform);
        // These are world angles, so they are set once the child hangs under its parent.
        centred.Transform.EulerAngles = rotateProductModel;
        // Taking off the mesh's centre makes up for an off-centre pivot: a centre of (1, 2, 0) and
        // an offset z of -5 give (-1, -2, -5). The renderer must have a mesh.
        centred.Transform.LocalPosition = offsetLocalPosition.Z * Vector3.Forward - own.Mesh!.Bounds.Center;
    }
}
