/*
 * Pairs a parameter's key with its value and collects such pairs into the map that plugins
 * receive.
 */
namespace Ferrowind.Game.Services;

public readonly record struct PackageAnalyticsParameter(string Key, object? Value)
{
    public static PackageAnalyticsParameter Of(string key, object? value) => new(key, value);

    public static EventParameters ToMap(params ReadOnlySpan<PackageAnalyticsParameter> parameters)
    {
        var map = new EventParameters();
        // Assigning by key lets a repeated key keep its last value instead of throwing.
        foreach (var (key, value) in parameters)
            map[key] = value;

        return map;
    }
}
