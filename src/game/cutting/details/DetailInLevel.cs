namespace Ferrowind.Game.Cutting;

/// <summary>An arch or a pipe that lies in the level.</summary>
public interface DetailInLevel
{
    Transform Transform { get; }

    DetailType Type { get; }

    /// <summary>Which variant of its kind it is.</summary>
    int Index { get; }

    /// <summary>The instance id of its scene object.</summary>
    int Id { get; }

    bool IsCollected { get; set; }

    /// <summary>True during its first second.</summary>
    bool Locked { get; }

    void Destroy();

    void Disable();
}

public sealed class DetailInLevelImpl(SceneObject part, ParticleSystem destroyParticles, DetailType type, int index) : DetailInLevel
{
    private const float LockedSeconds = 1f;
    private const float ShrinkSeconds = 0.25f;

    private readonly float _creationTime = Time.Real;
    private bool _isDestroyed;

    public Transform Transform => part.Transform;

    public DetailType Type => type;

    public int Index => index;

    public int Id => part.InstanceId;

    public bool IsCollected { get; set; }

    public bool Locked => Time.Real - _creationTime < LockedSeconds;

    public void Destroy()
    {
        if (_isDestroyed)
            return;

        _isDestroyed = true;
        part.RequireComponent<Collider>().Enabled = false;
        destroyParticles.Transform.SetParent(null);

        Transform.TweenScale(Vector3.Zero, ShrinkSeconds).OnComplete(() =>
        {
            destroyParticles.SceneObject.SetActive(true);
            Disable();
        }).Play();
    }

    public void Disable() => part.SetActive(false);
}
