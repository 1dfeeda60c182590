using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Ferrowind.Engine.Typography;

/// <summary>What the tags around a character say: its own colour, if any, and the number of its link or -1.</summary>
public readonly record struct Markup(Color? Color, int Link);

/// <summary>Reads colour and link tags. Bold, italic and underline tags are accepted and have no effect.</summary>
public static partial class RichText
{
    /// <summary>The text as a reader sees it.</summary>
    public static string Strip(string text) => text.Contains('<') ? Tag().Replace(text, "") : text;

    /// <summary>Returns the text without its tags, and fills <paramref name="markup"/> with one entry for each character.</summary>
    internal static string Parse(string text, List<Markup> markup)
    {
        markup.Clear();
        var current = new Markup(null, -1);
        if (!text.Contains('<'))
        {
            Mark(text.Length);
            return text;
        }

        var plain = new StringBuilder();
        var outerColors = new Stack<Color?>();
        var links = 0;
        var position = 0;

        foreach (Match tag in Tag().Matches(text))
        {
            Take(tag.Index);
            position += tag.Length;

            switch (tag.Groups["name"].Value)
            {
                case "color":
                    outerColors.Push(current.Color);
                    current = current with { Color = ParseColor(tag.Groups["value"].ValueSpan) ?? current.Color };
                    break;
                case "/color":
                    current = current with { Color = outerColors.TryPop(out var outer) ? outer : null };
                    break;
                case "link":
                    current = current with { Link = links++ };
                    break;
                case "/link":
                    current = current with { Link = -1 };
                    break;
            }
        }

        Take(text.Length);
        return plain.ToString();

        void Take(int end)
        {
            plain.Append(text, position, end - position);
            Mark(end - position);
            position = end;
        }

        void Mark(int count)
        {
            for (var i = 0; i < count; i++)
                markup.Add(current);
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value.Trim('"') is ['#', .. var digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out var number))
            return digits.Length == 8 ? Color.Hex(number >> 8, (number & 0xFF) / 255f) : Color.Hex(number);

        var named = System.Drawing.Color.FromName(value.Trim('"').ToString());
        return named.IsKnownColor ? Color.Hex((uint)named.ToArgb()) : null;
    }

    [GeneratedRegex("<(?<name>/?(?:color|link|b|i|u))(?: ?= ?(?<value>[^>]*))?>")]
    private static partial Regex Tag();
}
