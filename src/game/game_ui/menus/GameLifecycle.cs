namespace Ferrowind.Game.GameUi;

/// <summary>The turns of a game that is played in rounds. This one has no rounds, so by default they change nothing.</summary>
public interface GameLifecycle
{
    void OnGameStarted()
    {
    }

    void OnGameFailed()
    {
    }

    void OnGameFinished()
    {
    }

    void OnGameRestarted()
    {
    }
}
