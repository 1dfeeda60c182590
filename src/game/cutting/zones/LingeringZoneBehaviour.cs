namespace Ferrowind.Game.Cutting;

/// <summary>
/// Widens a zone for as long as the vehicle is in it. A vehicle that has stopped with its nose in the zone and turns to leave
/// would otherwise swing its nose out and its tail in, and so enter again.
/// </summary>
public sealed class LingeringZoneBehaviour : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>On each side, more than the vehicle's reach changes by as it turns.</summary>
    private static readonly Vector3 Growth = 2f * new Vector3(1.6f, 0f, 1.6f);

    private BoxCollider _zone = null!;
    private Vector3 _restSize;

    public void OnTriggerEnter(Collider other) => _zone.Size = _restSize + Growth;

    public void OnTriggerExit(Collider other) => _zone.Size = _restSize;

    protected override void OnWake()
    {
        _zone = this.RequireComponent<BoxCollider>();
        _restSize = _zone.Size;
    }
}
