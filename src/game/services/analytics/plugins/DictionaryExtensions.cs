/*
 * Renders a parameter map for the log with invariant number formatting, as in {"level": "5"}.
 */
namespace Ferrowind.Game.Services;

public static class DictionaryExtensions
{
    public static string ToElementsString(this EventParameters map) =>
        $"{{{string.Join(", ", map.Select(entry => FormattableString.Invariant($"\"{entry.Key}\": \"{entry.Value}\"")))}}}";
}
