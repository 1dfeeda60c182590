/*
 * Looks at the root objects only, not at their children, and returns the first match in root
 * order, or null if there is none.
 */
namespace Ferrowind.Game.Core;

/// <summary>Searches among the scene's root objects.</summary>
public static class TamberlowUtils
{
    public static SceneObject? FindSceneObjectOnRootObjects(string name) => Application.Scenes.Roots.FirstOrDefault(root => root.Name == name);

    public static T? FindComponentOnRootObjects<T>() where T : class =>
        Application.Scenes.Roots.Select(root => root.GetComponent<T>()).FirstOrDefault(component => component is not null);
}
