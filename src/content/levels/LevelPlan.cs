namespace Ferrowind.Content.Levels;

/// <summary>The layout of a level: square parts on a grid, the entrance part straight beyond the bridge.</summary>
public sealed class LevelPlan
{
    public const int CubesPerPart = 4096;

    /// <param name="rows">The grid as seen from above, far side first: 'E' is the entrance, 'o' soft like it, '#' hard.</param>
    public LevelPlan(params string[] rows)
    {
        var entranceColumn = rows[^1].IndexOf('E');

        Parts =
        [
            .. from row in Enumerable.Reverse(rows).Index()
               from cell in row.Item.Index()
               where cell.Item != '.'
               orderby cell.Item != 'E'
               select new Part(cell.Index - entranceColumn, row.Index, Power: cell.Item == '#' ? 1 : 0),
        ];
    }

    /// <summary>The parts, the entrance first.</summary>
    public IReadOnlyList<Part> Parts { get; }

    public IReadOnlyList<int> CubesByPower => [.. Parts.CountBy(part => part.Power).Select(power => power.Value * CubesPerPart)];

    /// <param name="Column">To the right of the entrance, or to its left when negative.</param>
    /// <param name="Row">Away from the island.</param>
    /// <param name="Power">The level-local power index.</param>
    public readonly record struct Part(int Column, int Row, int Power)
    {
        /// <summary>The middle of the part in world x and z.</summary>
        public Vector2 Center => new(Column * WorldPlan.PartSize, WorldPlan.FirstPartZ + Row * WorldPlan.PartSize);

        public Rect Area => new Rect(Center.X, Center.Y, 0f, 0f).Expanded(WorldPlan.PartSize / 2f);
    }
}
