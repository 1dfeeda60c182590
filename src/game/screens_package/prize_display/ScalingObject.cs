namespace Ferrowind.Game.ScreensPackage;

/// <summary>Scales a model so that its largest extent takes a given size.</summary>
public static class ScalingObject
{
    /// <summary>
    /// The local scale per world unit along the model's relatively largest axis. An axis along which the model has no extent,
    /// as across a flat one, bounds nothing; a model with no extent at all gives infinity, for it cannot be measured.
    /// </summary>
    public static float GetMinMultiplier(Renderer renderer)
    {
        var perUnit = renderer.Transform.LocalScale / renderer.Bounds.Size;
        return MathF.Min(Measured(perUnit.X), MathF.Min(Measured(perUnit.Y), Measured(perUnit.Z)));
    }

    /// <summary>A model with no extent keeps its scale.</summary>
    public static void ScalingByUnitCube(Renderer scalableObject, Transform unitCube)
    {
        if (GetMinMultiplier(scalableObject) is var multiplier && float.IsFinite(multiplier))
            scalableObject.Transform.LocalScale = multiplier * unitCube.LocalScale;
    }

    /// <summary>
    /// The renderer's height inside its model scales along with it, unless it had no width to scale from. A model with no
    /// extent keeps its scale.
    /// </summary>
    public static void ScalingByVectorScale(Renderer renderObject, Vector3 localScale)
    {
        var (transform, multiplier) = (renderObject.Transform, GetMinMultiplier(renderObject));
        if (!float.IsFinite(multiplier))
            return;

        var before = transform.LocalScale.X;
        transform.LocalScale = localScale * multiplier;
        if (before != 0f)
            transform.LocalPosition *= Vector3.One with { Y = transform.LocalScale.X / before };
    }

    // A scale over no size is infinite, or not a number where the scale is naught too.
    private static float Measured(float perUnit) => float.IsFinite(perUnit) ? perUnit : float.PositiveInfinity;
}
