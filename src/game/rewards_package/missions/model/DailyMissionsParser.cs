/*
 * Turns the table text into days while the parser is being constructed, so bad input throws there
 * and no partly read list can be seen. Rows are split into cells and cells into fields, which Cell
 * reads as text or whole numbers.
 */
using System.Globalization;

namespace Ferrowind.Game.RewardsPackage;

/// <summary>
/// Reads the authoring table. Below a heading, each row is a day in tab-separated cells: its name, three missions and its own
/// prize. A mission or prize cell reads <c>kind.target.text.reward.product.group</c>.
/// </summary>
public interface DailyMissionsParser
{
    IReadOnlyList<MissionForDay> MissionForDays { get; }
}

public sealed class DailyMissionsParserImpl(string table) : DailyMissionsParser
{
    private const int PrizeCell = 4;

    private enum Field
    {
        Kind,
        Target,
        Text,
        Reward,
        Product,
        Group,
    }

    /// <summary>
    /// Index runs before Skip, so the heading is row 0 and the first day row 1, which errors report
    /// as row 2. A newline at the table's end makes an empty last row, which throws.
    /// </summary>
    public IReadOnlyList<MissionForDay> MissionForDays { get; } =
        [.. table.Split('\n').Index().Skip(1).Select(row => ParseDay(row.Item.Split('\t'), row.Index))];

    private static MissionForDay ParseDay(string[] texts, int row)
    {
        Cell[] cells = [.. texts.Select((text, column) => new Cell(text.Split('.'), row, column))];
        var prize = cells.ElementAtOrDefault(PrizeCell)
            ?? throw new ArgumentOutOfRangeException(nameof(texts), $"{Place(row, cells.Length)} is missing.");

        // With five cells in a row, the range 1..^1 leaves cells 1 to 3 as missions. Trim also
        // takes off the carriage return that Windows line ends leave on the last cell.
        return new MissionForDay
        {
            CurrentMissionText = texts[0],
            MissionsList = [.. cells[1..^1].Select(ParseMission)],
            CurrencyId = prize.Number(Field.Kind),
            RewardCount = prize.Number(Field.Reward),
            ProductId = prize.Number(Field.Product),
            GroupId = prize.Text(Field.Group).Trim(),
        };
    }

    /// <summary>
    /// A cell 2.50.Jump.10.7.A gives the text Jump50, a target of 50 and a reward of 10. No field
    /// may hold a dot, which would shift those after it.
    /// </summary>
    private static Mission ParseMission(Cell cell) => new()
    {
        CurrencyId = cell.Number(Field.Kind),
        FinishValue = cell.Number(Field.Target),
        CurrentMissionText = cell.Text(Field.Text) + cell.Text(Field.Target),
        RewardCount = cell.Number(Field.Reward),
        ProductId = cell.Number(Field.Product),
        GroupId = cell.Text(Field.Group).Trim(),
    };

    // Counted from 1, as a spreadsheet does.
    private static string Place(int row, int column) => $"Row {row + 1}, cell {column + 1} of the missions table";

    private sealed class Cell(string[] fields, int row, int column)
    {
        public string Text(Field field) => fields.ElementAtOrDefault((int)field)
            ?? throw new ArgumentOutOfRangeException(nameof(field), $"{Place(row, column)} has no {field} field.");

        public int Number(Field field) => int.TryParse(Text(field), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"{Place(row, column)} has '{Text(field)}' for its {field}, which is no whole number.");
    }
}
