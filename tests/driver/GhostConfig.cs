using System.Reflection;
using Binder = Ferrowind.Engine.Composition.Binder;

namespace Ferrowind.Driver;

/// <summary>The real configuration but for the number of ghosts, which no setting can change.</summary>
public class GhostConfig : DispatchProxy
{
    private RemoteConfig? _real;
    private int _count;

    /// <summary>An override for <see cref="GameDriver"/>: each level gets that many ghosts, or up to two fewer.</summary>
    public static Action<Binder> With(int count) => binder => binder.Bind<RemoteConfig>().From(scope =>
    {
        var config = Create<RemoteConfig, GhostConfig>();
        (((GhostConfig)config)._real, ((GhostConfig)config)._count) = (scope.Resolve<MixedRemoteConfigFerrowind>(), count);
        return config;
    });

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
        targetMethod!.Name == $"get_{nameof(RemoteConfig.BotsCount)}" ? _count : targetMethod.Invoke(_real, args);
}
