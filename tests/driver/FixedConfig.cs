using System.Reflection;
using Binder = Ferrowind.Engine.Composition.Binder;

namespace Ferrowind.Driver;

/// <summary>The real configuration but for some of the values that no setting can change.</summary>
public class FixedConfig : DispatchProxy
{
    private RemoteConfig? _real;
    private Dictionary<string, object> _getters = [];

    /// <summary>Each level gets that many ghosts, or up to two fewer.</summary>
    public static Action<Binder> Ghosts(int count) => With((nameof(RemoteConfig.BotsCount), count));

    /// <summary>An override for <see cref="GameDriver"/>.</summary>
    public static Action<Binder> With(params (string Property, object Value)[] values) => binder =>
        binder.Bind<RemoteConfig>().Only().From(scope =>
        {
            var config = Create<RemoteConfig, FixedConfig>();
            ((FixedConfig)config)._real = scope.Resolve<MixedRemoteConfigFerrowind>();
            ((FixedConfig)config)._getters = values.ToDictionary(entry => $"get_{entry.Property}", entry => entry.Value);
            return config;
        });

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
        _getters.GetValueOrDefault(targetMethod!.Name) ?? targetMethod.Invoke(_real, args);
}
