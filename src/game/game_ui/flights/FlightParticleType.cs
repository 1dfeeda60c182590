/*
 * Tells coin icons from gem icons, which decides the sound on arrival.
 */
namespace Ferrowind.Game.GameUi;

public enum FlightParticleType
{
    Coin,
    Gem,
}
