namespace Ferrowind.Game.GameUi;

/// <summary>Chooses the templates of the levels beyond the authored ones.</summary>
public interface MapChangerRandom
{
    /// <summary>The template index for a level index; always the same one for the same level.</summary>
    int GetRandomIndex(int currentLevel);
}
