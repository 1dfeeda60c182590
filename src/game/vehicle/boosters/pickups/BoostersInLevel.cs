/*
 * Wraps one pickup object of the level: it passes trigger contacts on to its listeners, shrinks
 * away on Destroy and then raises OnDestroyed. The nested factory pools the pickups by booster
 * type. Create takes an idle one or makes a new one and restores it, and OnDestroyed brings it
 * back to its queue, so one instance can serve many drops. Contacts are passed on only between
 * Subscribe and Unsubscribe.
 */
namespace Ferrowind.Game.Vehicle;

/// <summary>A booster pickup. It listens for the vehicle from its initialisation on.</summary>
public interface BoostersInLevel : IInitializable
{
    /// <summary>Raised when it has shrunk away.</summary>
    event Action<BoostersInLevel>? OnDestroyed;

    BoosterType BoosterType { get; }

    SceneObject BoosterObject { get; }

    /// <summary>Stops listening and drops the contact handlers.</summary>
    void Unsubscribe();

    void Subscribe();

    /// <summary>Readies a pooled pickup for another drop.</summary>
    void Restore();

    void Destroy();
}

public sealed class BoostersInLevelImpl(SceneObject pickup, CallbacksBehaviour relay, BoosterType type, ParticleSystem destroyParticles)
    : BoostersInLevel
{
    private const float ShrinkSeconds = 0.25f;

    private bool _isDestroyed;

    public event Action<BoostersInLevel>? OnColliderEnterEvent;

    public event Action<BoostersInLevel>? OnColliderExitEvent;

    public event Action<BoostersInLevel>? OnDestroyed;

    public BoosterType BoosterType => type;

    public SceneObject BoosterObject => pickup;

    public Animator Animator { get; } = pickup.RequireComponentInChildren<Animator>();

    public void Initialize() => Subscribe();

    /// <summary>
    /// Must be paired with Unsubscribe: a second call without one in between would report each
    /// contact twice.
    /// </summary>
    public void Subscribe()
    {
        relay.OnTriggerEnterEvent += ReportEnter;
        relay.OnTriggerExitEvent += ReportExit;
    }

    public void Unsubscribe()
    {
        relay.OnTriggerEnterEvent -= ReportEnter;
        relay.OnTriggerExitEvent -= ReportExit;
        // Frees a pooled pickup from the listeners of its last drop. OnDestroyed is kept, because
        // the factory hooks it just once, when the pickup is made.
        OnColliderEnterEvent = OnColliderExitEvent = null;
    }

    public void Restore()
    {
        // Stays off during the entrance; the spawner enables it when the entrance tween has ended.
        Animator.Enabled = false;
        _isDestroyed = false;
        pickup.Transform.LocalScale = Vector3.One;
        pickup.SetActive(true);
    }

    public void Destroy()
    {
        // Ignores repeated calls during or after the shrinking. Otherwise OnDestroyed could queue
        // the same pickup twice, and two drops would share one object.
        if (_isDestroyed)
            return;

        _isDestroyed = true;
        Unsubscribe();

        // Plays on a separate copy, because the particle system itself is a child of the pickup,
        // which is switched off when the shrinking ends.
        var burst = destroyParticles.SceneObject.Instantiate(destroyParticles.Transform.Position, destroyParticles.Transform.Rotation);
        pickup.Transform.TweenScale(Vector3.Zero, ShrinkSeconds).Play().OnComplete(() =>
        {
            pickup.SetActive(false);
            burst.RequireComponent<ParticleSystem>().Play();
            // Raised last, with the object already inactive, because the factory's handler makes
            // the pickup available to Create at once.
            OnDestroyed?.Invoke(this);
        });
    }

    private void ReportEnter(Collider other) => OnColliderEnterEvent?.Invoke(this);

    private void ReportExit(Collider other) => OnColliderExitEvent?.Invoke(this);

    /// <summary>Makes the pickups and keeps the idle ones for the next drop.</summary>
    public sealed class Factory(BoostersSettings settings, InLevelBoosterOrder order)
    {
        private readonly Dictionary<BoosterType, Queue<BoostersInLevelImpl>> _pool = [];

        public void Initialize()
        {
            // Makes one idle pickup ahead for each booster the level can still drop; Create makes
            // any other on demand.
            foreach (var type in order.GetCurrentInLevelBoosters())
            {
                var idle = Make(type);
                idle.BoosterObject.SetActive(false);
                Idle(type).Enqueue(idle);
            }
        }

        public BoostersInLevelImpl Create(BoosterType boosterType)
        {
            var next = Idle(boosterType).TryDequeue(out var idle) ? idle : Make(boosterType);
            next.Restore();
            return next;
        }

        /// <summary>
        /// The queue of a type is created and stored on first use, so callers never get null.
        /// </summary>
        private Queue<BoostersInLevelImpl> Idle(BoosterType type) => _pool.GetValueOrDefault(type) ?? (_pool[type] = new());

        private BoostersInLevelImpl Make(BoosterType type)
        {
            var copy = Template(type).Instantiate();
            var particles = copy.Transform.RequireChildAndComponent<ParticleSystem>(BoostersSettings.DestroyParticlesName);
            var made = new BoostersInLevelImpl(copy, copy.Add<CallbacksBehaviourImpl>(), type, particles);
            made.OnDestroyed += _ => Idle(type).Enqueue(made);
            return made;
        }

        private SceneObject Template(BoosterType boosterType) => boosterType switch
        {
            BoosterType.InfiniteCapacity => settings.BoosterTrunkTemplate,
            BoosterType.Magnet => settings.BoosterMagnetTemplate,
            BoosterType.MaxWidth => settings.BoosterBladeTemplate,
            BoosterType.Drones => settings.BoosterDroneTemplate,
            BoosterType.Sell => settings.BoosterSellTemplate,
            BoosterType.MaxUpgrade => settings.BoosterMaxUpgradeTemplate,
            _ => throw new ArgumentOutOfRangeException(nameof(boosterType), boosterType, null),
        };
    }
}
