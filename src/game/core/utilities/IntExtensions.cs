/*
 * Converts whole degrees to radians: 180 gives Math.PI.
 */
namespace Ferrowind.Game.Core;

public static class IntExtensions
{
    public static double ConvertToRadians(this int degrees) => degrees * (Math.PI / 180.0);
}
