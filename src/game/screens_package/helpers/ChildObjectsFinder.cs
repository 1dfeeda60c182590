/*
 * Collects an object tree with a loop instead of recursion.
 */
namespace Ferrowind.Game.ScreensPackage;

public static class ChildObjectsFinder
{
    /// <summary>The parent and all its descendants, breadth first.</summary>
    public static List<SceneObject> FindDeepChildren(SceneObject parent)
    {
        List<SceneObject> found = [parent];
        // The list doubles as the queue: Count is read afresh at each turn, so children added on
        // the way are visited too.
        for (var i = 0; i < found.Count; i++)
        {
            foreach (var child in found[i].Transform.Children)
                found.Add(child.SceneObject);
        }

        return found;
    }
}
