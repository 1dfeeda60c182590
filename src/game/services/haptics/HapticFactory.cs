/*
 * Builds a new HapticAndroid over the injected device on each call.
 */
namespace Ferrowind.Game.Services;

public sealed class HapticFactory(HapticsDevice device) : IFactory<Haptic>
{
    public Haptic Create() => new HapticAndroid(device);
}
