namespace Ferrowind.Game.ScreensPackage;

/// <summary>Scales a model so that its largest extent takes a given size.</summary>
public static class ScalingObject
{
    /// <summary>The local scale per world unit along the model's relatively largest axis.</summary>
    public static float GetMinMultiplier(Renderer renderer)
    {
        var perUnit = renderer.Transform.LocalScale / renderer.Bounds.Size;
        return MathF.Min(perUnit.X, MathF.Min(perUnit.Y, perUnit.Z));
    }

    public static void ScalingByUnitCube(Renderer scalableObject, Transform unitCube) =>
        scalableObject.Transform.LocalScale = GetMinMultiplier(scalableObject) * unitCube.LocalScale;

    /// <summary>The renderer's height inside its model scales along with it.</summary>
    public static void ScalingByVectorScale(Renderer renderObject, Vector3 localScale)
    {
        var transform = renderObject.Transform;
        var before = transform.LocalScale.X;

        transform.LocalScale = localScale * GetMinMultiplier(renderObject);
        transform.LocalPosition *= Vector3.One with { Y = transform.LocalScale.X / before };
    }
}
