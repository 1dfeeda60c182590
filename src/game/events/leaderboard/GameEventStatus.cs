/*
 * Tells a fresh run from a resumed one and an ended one.
 */
namespace Ferrowind.Game.Events;

public enum GameEventStatus
{
    Started,
    Continued,
    Finished,
}
