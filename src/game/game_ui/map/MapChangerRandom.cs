namespace Ferrowind.Game.GameUi;

/// <summary>Chooses the templates of the levels beyond the authored ones.</summary>
public interface MapChangerRandom
{
    /// <summary>The template index for a level index; always the same one for the same level.</summary>
    int GetRandomIndex(int currentLevel);
}

/// <summary>Each round of levels plays every template once, in an order that the round's number fixes.</summary>
public sealed class MapChangerRandomImpl(LevelMapSettings settings) : MapChangerRandom, IInitializable
{
    private int[] _templates = [];

    public void Initialize() => _templates = [.. Enumerable.Range(0, settings.LevelTemplates.Count)];

    public int GetRandomIndex(int currentLevel)
    {
        ArgumentOutOfRangeException.ThrowIfZero(_templates.Length);

        // A generator of its own leaves the game's shared one undisturbed.
        var (round, position) = Math.DivRem(currentLevel, _templates.Length);
        var random = new Random(round);
        return _templates.OrderBy(_ => random.Next()).ToArray()[position];
    }
}
