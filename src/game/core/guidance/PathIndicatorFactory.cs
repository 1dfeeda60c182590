/*
 * Builds the indicator around an inactive copy of the line template, so nothing shows until a
 * destination is added.
 */
namespace Ferrowind.Game.Core;

public sealed class PathIndicatorFactory(Scope scope, PathIndicatorSettings settings) : IFactory<PathIndicator>
{
    public PathIndicator Create()
    {
        var path = settings.PathIndicatorTemplate.Instantiate();
        path.Name = "Path";
        path.SetActive(false);
        return scope.Create<PathIndicatorImpl>(path.RequireComponent<LineRenderer>());
    }
}
