namespace Ferrowind.Game.Vehicle;

/// <summary>Shows the arch and the pipe that are fitted, or on trial.</summary>
public interface CarDetailer
{
    /// <summary>The parts that lie in the level.</summary>
    List<DetailInLevel> DetailsInLevel { get; set; }

    void ShowCurrentParts();

    /// <summary>Puts a part on with the switch effect.</summary>
    void ActiveDetail(DetailType type, int index);

    void ShowArch(int index);

    void ShowPipe(int index);

    /// <summary>Grants and fits one arch and one pipe that the player does not own yet.</summary>
    void GetPairParts();

    void HideAllArches();

    void HideAllPipes();
}
