namespace Ferrowind.Game.GameUi;

/// <summary>The colour bands of the trunk gauge.</summary>
public enum CurrentFilledTrunk
{
    Low,
    Middle,
    High,
}
