/*
 * Wraps the engine's look-ups so that callers get a non-null result or an exception from
 * RuntimeUtils.LogAndCrash. The overloads for Component and Transform forward to those for
 * SceneObject, where Require rejects a null object and Missing names the absent type. The methods
 * returning lists check only the object, not whether anything was found.
 */
namespace Ferrowind.Game.Core;

/// <summary>Look-ups in authored content that end the game, with a precise message, when the content lacks the thing.</summary>
public static class SceneObjectExtensions
{
    public static Transform RequireChild(this Transform? transform, string childName) =>
        (transform ?? throw RuntimeUtils.LogAndCrash("Transform is null.")).Find(childName)
        ?? throw RuntimeUtils.LogAndCrash($"{childName} is not child in Transform \"{transform.Name}\".");

    /// <summary>
    /// The cast to uint covers both bounds in one comparison: -1 becomes 4294967295 and fails like
    /// an index that is too large.
    /// </summary>
    public static Transform RequireChild(this Transform? parent, int index) =>
        (uint)index < (parent ?? throw RuntimeUtils.LogAndCrash("Parent is null.")).ChildCount
            ? parent.GetChild(index)
            : throw RuntimeUtils.LogAndCrash($"Child with index {index} is not present in {parent.Name}.");

    /// <summary>
    /// Require has already thrown for null by the time Missing runs, which is why the
    /// null-forgiving mark holds.
    /// </summary>
    public static T RequireComponent<T>(this SceneObject? sceneObject) where T : class =>
        Require(sceneObject).GetComponent<T>() ?? throw Missing<T>("", sceneObject!);

    /// <summary>
    /// A null component is passed on as a null SceneObject, so the message then speaks of the
    /// SceneObject.
    /// </summary>
    public static T RequireComponent<T>(this Component? component) where T : class => RequireComponent<T>(component?.SceneObject);

    public static T RequireComponent<T>(this Transform? transform) where T : class => RequireComponent<T>(transform?.SceneObject);

    public static T RequireChildAndComponent<T>(this Transform? transform, string childName) where T : class =>
        transform.RequireChild(childName).RequireComponent<T>();

    public static T RequireComponentInChildren<T>(this SceneObject? sceneObject) where T : class =>
        Require(sceneObject).GetComponentInChildren<T>() ?? throw Missing<T>("children ", sceneObject!);

    public static T RequireComponentInParent<T>(this SceneObject? sceneObject) where T : class =>
        Require(sceneObject).GetComponentInParent<T>() ?? throw Missing<T>("parent ", sceneObject!);

    /// <summary>
    /// Finding none is not an error here: only a null object throws.
    /// </summary>
    public static List<T> RequireComponents<T>(this SceneObject? sceneObject) where T : class => Require(sceneObject).GetComponents<T>();

    public static List<T> RequireComponentsInChildren<T>(this SceneObject? sceneObject) where T : class =>
        Require(sceneObject).GetComponentsInChildren<T>();

    private static SceneObject Require(SceneObject? sceneObject) => sceneObject ?? throw RuntimeUtils.LogAndCrash("SceneObject is null.");

    private static Exception Missing<T>(string place, SceneObject sceneObject) =>
        RuntimeUtils.LogAndCrash($"{typeof(T).FullName} is not present in {place}SceneObject \"{sceneObject.Name}\".");
}
