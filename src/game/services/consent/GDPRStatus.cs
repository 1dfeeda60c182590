namespace Ferrowind.Game.Services;

/// <summary>Whether the law of the player's region asks for consent. The values are stored.</summary>
public enum GDPRStatus
{
    Unknown = 0,
    Applies = 1,
    DoesNotApply = 2,
}
