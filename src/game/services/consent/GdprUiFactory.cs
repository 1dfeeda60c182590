/*
 * Instantiates the consent popup from its template, keeps it across scene loads, and throws if the
 * template lacks a GdprUi component.
 */
namespace Ferrowind.Game.Services;

public sealed class GdprUiFactory(Scope scope, GdprUiSettings settings) : IFactory<GdprUi>
{
    public GdprUi Create()
    {
        var popup = scope.Instantiate(settings.GDPRTemplate);
        popup.SurvivesSceneLoads = true;
        return popup.GetComponent<GdprUi>() ?? throw RuntimeUtils.LogAndCrash("The consent template has no popup component.");
    }
}
