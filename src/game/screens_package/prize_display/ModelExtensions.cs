namespace Ferrowind.Game.ScreensPackage;

internal static class ModelExtensions
{
    /// <summary>The components on the model and on those descendants that show with it, even while its panel is closed.</summary>
    public static IEnumerable<T> ShownComponents<T>(this SceneObject model) where T : Component =>
        model.GetComponentsInChildren<T>().Where(component => component.Transform.PathBelow(model).All(step => step.SceneObject.ActiveSelf));

    /// <summary>Takes the points of a descendant to the model's own space.</summary>
    public static Matrix4x4 MatrixWithin(this Transform descendant, SceneObject model) =>
        descendant.PathBelow(model).Aggregate(Matrix4x4.Identity, (matrix, step) => matrix * step.LocalMatrix);

    private static IEnumerable<Transform> PathBelow(this Transform descendant, SceneObject model)
    {
        for (var step = descendant; step != model.Transform; step = step.Parent!)
            yield return step;
    }
}
