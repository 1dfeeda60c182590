namespace Ferrowind.Game.Core;

/// <summary>The shrink-and-pop that hides every swap of a vehicle's parts.</summary>
public static class VFXUtils
{
    private const float StepSeconds = 0.1f;
    private const float Shrunken = 0.1f;
    private const float Overshoot = 1.1f;

    /// <summary>Runs the action at the smallest point, and ends at scale 1 whatever the scale was.</summary>
    public static Routine ScaleDownScaleUp(Transform transform, IEnumerable<ParticleSystem> particles, Action action, bool needParticles)
    {
        foreach (var system in needParticles ? particles : [])
            system.Play();
        yield return Wait.For(Pop(transform, action, Vector3.One));
    }

    /// <summary>Runs the action at the smallest point, and ends at the scale it began with.</summary>
    public static Routine ScaleDownScaleUp(Transform transform, Action action) => Pop(transform, action, transform.LocalScale);

    public static Routine ScaleSceneObject(SceneObject sceneObject, Vector3 targetScale, Vector3 startScale, float duration)
    {
        for (var t = Time.DeltaTime / duration; ; t += Time.DeltaTime / duration)
        {
            sceneObject.Transform.LocalScale = Vector3.LerpClamped(startScale, targetScale, t);
            if (t > 1f)
                yield break;
            yield return Wait.Frame;
        }
    }

    private static Routine Pop(Transform transform, Action action, Vector3 restScale)
    {
        var target = transform.SceneObject;
        yield return Wait.For(ScaleSceneObject(target, new Vector3(Shrunken), transform.LocalScale, StepSeconds));
        action();
        yield return Wait.For(ScaleSceneObject(target, restScale * Overshoot, new Vector3(Shrunken), StepSeconds));
        yield return Wait.For(ScaleSceneObject(target, restScale, transform.LocalScale, StepSeconds));
    }
}
