namespace Ferrowind.Game.Events;

/// <summary>One pumpkin in the level. It can be picked up from its initialisation on.</summary>
public interface GameEventInLevelPumpkin : IInitializable, IDisposable
{
    /// <summary>Raised when it has shrunk away.</summary>
    event Action<GameEventInLevelPumpkin>? OnDestroyed;

    event Action<GameEventInLevelPumpkin>? OnColliderEnterEvent;

    event Action<GameEventInLevelPumpkin>? OnColliderExitEvent;

    SceneObject PumpkinObject { get; }

    /// <summary>Plays the drop, which <see cref="Destroy"/> stops.</summary>
    void Drop(Tween drop);

    /// <summary>Stops listening and drops the contact handlers.</summary>
    void Unsubscribe();

    void Destroy();
}

public sealed class GameEventInLevelPumpkinImpl(SceneObject pumpkin, CallbacksBehaviour relay, ParticleSystem destroyParticles)
    : GameEventInLevelPumpkin
{
    private const float ShrinkSeconds = 0.25f;

    private bool _isDestroyed;
    private Tween? _drop;

    public event Action<GameEventInLevelPumpkin>? OnDestroyed;

    public event Action<GameEventInLevelPumpkin>? OnColliderEnterEvent;

    public event Action<GameEventInLevelPumpkin>? OnColliderExitEvent;

    public SceneObject PumpkinObject => pumpkin;

    private Collider Trigger => pumpkin.RequireComponent<Collider>();

    public void Initialize()
    {
        // Switched on only now, so that a vehicle that the pumpkin lands in is met then, however long it has stood there.
        Trigger.Enabled = true;
        relay.OnTriggerEnterEvent += ReportEnter;
        relay.OnTriggerExitEvent += ReportExit;
    }

    public void Dispose()
    {
    }

    public void Drop(Tween drop) => _drop = drop.Play();

    public void Unsubscribe()
    {
        relay.OnTriggerEnterEvent -= ReportEnter;
        relay.OnTriggerExitEvent -= ReportExit;
        OnColliderEnterEvent = OnColliderExitEvent = null;
    }

    public void Destroy()
    {
        if (_isDestroyed)
            return;

        // A pumpkin still in the air would otherwise land, become collectable and score after the event.
        _isDestroyed = true;
        _drop?.Kill();
        _drop = null;
        Unsubscribe();

        var burst = destroyParticles.SceneObject.Instantiate(destroyParticles.Transform.Position, destroyParticles.Transform.Rotation);
        pumpkin.Transform.TweenScale(Vector3.Zero, ShrinkSeconds).Play().OnComplete(() =>
        {
            pumpkin.SetActive(false);
            burst.RequireComponent<ParticleSystem>().Play();
            OnDestroyed?.Invoke(this);
        });
    }

    /// <summary>Readies a recycled pumpkin for another drop.</summary>
    private void Restore()
    {
        _isDestroyed = false;
        Trigger.Enabled = false;
        pumpkin.RequireComponentInChildren<Animator>().Enabled = false;
        pumpkin.Transform.LocalScale = Vector3.One;
        pumpkin.SetActive(true);
    }

    private void ReportEnter(Collider other) => OnColliderEnterEvent?.Invoke(this);

    private void ReportExit(Collider other) => OnColliderExitEvent?.Invoke(this);

    /// <summary>Makes the pumpkins, and keeps those that have gone for the next drop.</summary>
    public sealed class Factory(HalloweenEventSettings settings)
    {
        private readonly Queue<GameEventInLevelPumpkinImpl> _idle = new();

        public void Initialize()
        {
            var idle = Make();
            idle.PumpkinObject.SetActive(false);
            _idle.Enqueue(idle);
        }

        public GameEventInLevelPumpkin Create()
        {
            var next = _idle.TryDequeue(out var idle) ? idle : Make();
            next.Restore();
            return next;
        }

        private GameEventInLevelPumpkinImpl Make()
        {
            var copy = settings.PumpkinTemplate.Instantiate();
            var particles = copy.Transform.RequireChildAndComponent<ParticleSystem>(BoostersSettings.DestroyParticlesName);
            var made = new GameEventInLevelPumpkinImpl(copy, copy.Add<CallbacksBehaviourImpl>(), particles);
            made.OnDestroyed += _ => _idle.Enqueue(made);
            return made;
        }
    }
}
