/*
 * Carries the scene object, button and text of the reconnect overlay, as an interface to read them
 * by and a component that must be given them at creation.
 */
namespace Ferrowind.Game.GameUi;

public interface ConnectionLockScreenReferenceHolder
{
    SceneObject MainPreset { get; }

    Button ReconnectButton { get; }

    Text TryReconnectText { get; }
}

public sealed class ConnectionLockScreenReferenceHolderBehaviour : Component, ConnectionLockScreenReferenceHolder
{
    public required SceneObject MainPreset { get; init; }

    public required Button ReconnectButton { get; init; }

    public required Text TryReconnectText { get; init; }
}
