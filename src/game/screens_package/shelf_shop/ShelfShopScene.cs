/*
 * Looks up the shop's components by type, or the gem counter by its tag. Find returns the first
 * match or null, while the Require methods turn a null into the exception that Missing builds.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>How the shelf shop's components find one another.</summary>
internal static class ShelfShopScene
{
    public static T? Find<T>() where T : class => Application.Scenes.FindComponents<T>().FirstOrDefault();

    public static T Require<T>() where T : class => Find<T>() ?? throw Missing($"{typeof(T).Name} not found");

    public static DynamicChangeableNumber RequireCounter() =>
        Application.Scenes.FindWithTag(GlobalDiamonds.Tag).FirstOrDefault()?.GetComponent<DynamicChangeableNumber>()
        ?? throw Missing("game diamonds number not found or tag does not exist");

    public static ArgumentNullException Missing(string message) => new(paramName: null, message);
}
