/*
 * Tells whether a roll is new, growing or closed.
 */
namespace Ferrowind.Game.Cutting;

public enum RollState
{
    Started,
    Rolling,
    Finished,
}
