/*
 * Checks that labels fit their places in every language. A scenario is played once, and the
 * English values of its visible labels are remembered. For each table they are translated, the
 * layout groups are arranged again and every label is measured, which yields one line of text per
 * faulty label. A second test feeds the same check labels of known size, to prove that it does
 * notice a misfit.
 */
using System.Text.RegularExpressions;

namespace Ferrowind.Game.Tests.Kit;

/// <summary>
/// Plays every scenario once, in English, and then puts each language's wording into the labels that show: a tenth of the
/// cost of playing it in all of them. The variable SHOTS, a list with commas, narrows the run to some scenarios.
/// </summary>
public sealed class TextFitTests
{
    /// <summary>
    /// Serves both for edges that stick out and for deciding whether two glyphs share a baseline.
    /// </summary>
    private const float Tolerance = 2f;

    /// <summary>The smallest of the kit's sizes may shrink by a third to fit, and no further.</summary>
    private const float SmallestSize = (float)TextSize.Small * 2f / 3f;

    /// <summary>
    /// Static fields are set in the order they are written: the English table is picked from this
    /// array, and the pattern is built from the English table, so the three must stay in this
    /// order.
    /// </summary>
    private static readonly GameL10N[] Tables = [.. Enum.GetValues<Language>().Select(language => new GameL10N(language))];
    private static readonly GameL10N English = Tables.Single(table => table.Language == Language.English);

    /// <summary>Finds any English text as whole words, the longest first. The group that matched is named after its key.</summary>
    private static readonly Regex EnglishText = new(string.Join('|', English.Entries
        .Where(entry => entry.Value.Any(char.IsLetter))
        .OrderByDescending(entry => entry.Value.Length)
        .Select(entry => $@"(?<!\p{{L}})(?<{entry.Key}>{Regex.Escape(entry.Value).Replace(@"\*", @"(?<number>\d+)")})(?!\p{{L}})")));

    /// <summary>
    /// Names from the variable are taken as they are, spaces included; one that matches no scenario
    /// makes the lookup in the test throw.
    /// </summary>
    public static TheoryData<string> Shots =>
        [.. Environment.GetEnvironmentVariable("SHOTS")?.Split(',') ?? Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Shots))]
    public void Every_label_fits_in_every_language(string name)
    {
        var shot = Shot.All.Single(each => each.Name == name);
        using var stage = shot.CreateStage();
        shot.Play(stage);

        var faults = Faults(stage);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The label is 60 high in a card 100 high, so only widths decide: a box of 100 is too narrow
    /// for the Russian wording, while a box of 900 holds it but reaches past a card of 200. Null
    /// means that no language has a fault.
    /// </summary>
    [Theory]
    [InlineData(600f, 600f, null)]
    [InlineData(100f, 600f, "spills from its box")]
    [InlineData(900f, 200f, "sticks out of 'Card'")]
    public void The_check_notices_a_label_that_does_not_fit(float labelWidth, float cardWidth, string? fault)
    {
        using var stage = new Stage();
        var label = Ui.Label("Label").Size(labelWidth, 60f).Saying(Ui.Texts.RestorePurchases);
        Canvas.Create("Canvas").Adopt(Ui.Card("Card", cardWidth, 100f).Adopt(label)).AddToScene();

        var faults = Faults(stage);

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, line => line.StartsWith("Russian", StringComparison.Ordinal) && line.EndsWith(fault, StringComparison.Ordinal));
    }

    private static List<string> Faults(Stage stage)
    {
        // The English is copied into a list now because the loop overwrites the labels; each
        // language must start from it and not from the wording of the one before.
        var labels = stage.VisibleLabels().Select(label => (Label: label, English: label.Value)).ToList();
        List<string> faults = [];

        foreach (var table in Tables)
        {
            // Every label gets its text before any group is arranged, since the place of one label
            // can depend on the size of its neighbours.
            foreach (var (label, english) in labels)
                label.Value = Translate(english, label.SceneObject.Name, table);
            foreach (var (label, _) in labels)
                label.SceneObject.GetComponentInParent<LayoutGroup>()?.Arrange();

            faults.AddRange(
                from each in labels
                let fault = FaultOf(each.Label)
                where fault is not null
                select $"{table.Language}: \"{each.Label.Value}\" in {each.Label.SceneObject.Path} {fault}");
        }

        return faults;
    }

    private static string Translate(string english, string labelName, GameL10N table)
    {
        // The label's own name decides first, which matters when two keys share the same English
        // wording, as the pattern would find only one of them.
        if (English.Entries.GetValueOrDefault(labelName) == english)
            return table.Entries[labelName];

        return EnglishText.Replace(english, match =>
        {
            // Group 0 is the whole match and is skipped. The number's group is shared by the
            // entries with a star and can come before the key's, so it is passed over by name.
            // "EARN 500 COINS" thus gives its key and 500, which replaces the star in the other
            // table.
            var key = match.Groups.Values.Skip(1).First(group => group.Success && group.Name != "number").Name;
            return table.Entries[key].Replace("*", match.Groups["number"].Value);
        });
    }

    /// <summary>
    /// Returns the first fault found, or null. The label must already hold its translation and be
    /// arranged.
    /// </summary>
    private static string? FaultOf(Text label)
    {
        if (!label.Font.CanDraw(label.Value))
            return "has a character that no font draws";
        if (label.Layout.Overflows)
            return "spills from its box";
        if (label.Layout.LineCount > 1 && GlyphsOnLastLine(label.Layout) == 1)
            return "leaves one character alone on its last line";
        if (label.Layout.LineCount > 1 && !label.Value.Contains('\n') && label.SceneObject.Transform.Parent?.SceneObject.Name == "Ribbon")
            return "breaks a title over two lines";

        var plane = label.RectTransform.PlaneMatrix;
        // The second row of the matrix is where one unit of height ends up, so its length is the
        // vertical scale even for a turned label: a row of (0, 0.5) makes size 40 come out as 20.
        var height = label.Layout.FontSize * new Vector2(plane.M21, plane.M22).Length();
        if (height < SmallestSize)
            return $"shrinks to {height:0} pixels, too small to read";

        var (box, extent) = (label.RectTransform.Rect, label.Layout.Extent);
        // Places the text in its box by alignment, 0 at the minimum and 1 at the maximum: 400 wide
        // in a box of 600 at 0.5 starts 100 in.
        var corner = box.Min + (box.Size - extent) * label.Alignment;
        var lines = Rect.Between(corner, corner + extent).Transformed(label.RectTransform.PlaneMatrix);

        // A label under a mask may lie beyond the edge, as in a list that scrolls.
        if (label.SceneObject.GetComponentInParent<Mask>() is null && SticksOut(lines, Display.SafeArea))
            return "leaves the screen";

        var plate = label.SceneObject.GetComponentInParent<Image>();
        // Only an image whose sprite has a left border, and which holds the centre of the text,
        // counts as the plate behind it.
        var isOnPlate = plate is { Sprite.Border.Left: > 0f } && plate.RectTransform.ScreenRect.Contains(lines.Center);
        return isOnPlate && SticksOut(lines, plate!.RectTransform.ScreenRect) ? $"sticks out of '{plate.SceneObject.Name}'" : null;
    }

    private static int GlyphsOnLastLine(TextLayout layout)
    {
        // The last line has the lowest baseline, so a lower glyph restarts the count: baselines
        // 40, 40, 0 give 1. Without glyphs the result is 0.
        var (lowest, count) = (float.MaxValue, 0);
        foreach (var glyph in layout.Glyphs)
        {
            // Marks above and below a letter sit off its baseline and take no room of their own.
            if (glyph.Advance <= 0f)
                continue;
            if (glyph.Origin.Y < lowest - Tolerance)
                (lowest, count) = (glyph.Origin.Y, 1);
            else if (MathF.Abs(glyph.Origin.Y - lowest) <= Tolerance)
                count++;
        }

        return count;
    }

    /// <summary>
    /// Compares left and right edges only; height is left to the overflow check.
    /// </summary>
    private static bool SticksOut(Rect lines, Rect area) => lines.X < area.X - Tolerance || lines.Max.X > area.Max.X + Tolerance;
}
