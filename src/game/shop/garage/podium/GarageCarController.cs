/*
 * Dresses the podium's vehicle and turns it with the player's drags. Show puts on the body and
 * wheels and locks the player's input; Hide takes everything off and unlocks it, so the two belong
 * in pairs. Arches and pipes are chosen separately, and each such change ends in Swap, at once or
 * inside the scale effect. The factory gathers the exhaust effects and initializes the controller
 * before handing it out.
 */
namespace Ferrowind.Game.Shop;

/// <summary>Dresses and turns the vehicle on the podium. "With scale" hides a swap in a shrink-and-pop.</summary>
public interface GarageCarController
{
    void Show();

    void Hide();

    /// <summary>
    /// The index is a position in the holder's arches; the pipe methods count in its pipes.
    /// </summary>
    void ShowArchWithScale(int index);

    void ShowPipeWithScale(int index);

    void ShowArchWithoutScale(int index);

    void ShowPipeWithoutScale(int index);

    void HideArch(bool scale);

    void HidePipe(bool scale);
}

public sealed class GarageCarControllerImpl(
    SceneObject[] pipeEffects,
    GarageCarHolder holder,
    GameProperties properties,
    GarageInput input,
    PlayerController player,
    Car routineHost,
    RemoteConfig remoteConfig) : AutoDisposable, GarageCarController
{
    private readonly Quaternion _startRotation = holder.Car.LocalRotation;
    /// <summary>
    /// Read once at construction, so the vehicle must be at its normal size by then: each scaled
    /// swap starts from this value.
    /// </summary>
    private readonly Vector3 _restScale = holder.Car.LocalScale;

    public void Show()
    {
        // Undoes the turning of the last visit.
        holder.Car.LocalRotation = _startRotation;
        player.LockInput();
        holder.Bodies.ShowOnly(properties.BodyIndex);
        holder.Wheels.ShowOnly(properties.WheelsIndex);

        // Read from the remote configuration at each Show, so a changed value takes effect on the
        // next visit.
        foreach (var effect in pipeEffects)
            effect.SetActive(remoteConfig.PipeVfxEnabled);
    }

    public void Hide()
    {
        holder.Bodies.ShowOnly(Variants.None);
        holder.Wheels.ShowOnly(Variants.None);
        player.UnlockInput();
        // Without the effect, the parts are gone when Hide returns.
        HideArch(scale: false);
        HidePipe(scale: false);
    }

    public void ShowArchWithScale(int index) => Swap(holder.Arches, index, scale: true);

    public void ShowPipeWithScale(int index) => Swap(holder.Pipes, index, scale: true);

    public void ShowArchWithoutScale(int index) => Swap(holder.Arches, index, scale: false);

    public void ShowPipeWithoutScale(int index) => Swap(holder.Pipes, index, scale: false);

    public void HideArch(bool scale) => Swap(holder.Arches, Variants.None, scale);

    public void HidePipe(bool scale) => Swap(holder.Pipes, Variants.None, scale);

    protected override void Subscribe() => input.OnDragDeltaEvent += OnDrag;

    protected override void Unsubscribe() => input.OnDragDeltaEvent -= OnDrag;

    /// <summary>
    /// Only the sideways movement counts, negated: a delta X of 10 turns by -10 about the up axis.
    /// </summary>
    private void OnDrag(Vector2 delta) => holder.Car.Rotate(Vector3.Up * -delta.X);

    private void Swap(SceneObject[] parts, int index, bool scale)
    {
        if (!scale)
        {
            parts.ShowOnly(index);
            return;
        }

        // The effect ends at the scale that it begins with, and another may be half-way through.
        holder.Car.LocalScale = _restScale;
        // The swap is handed over as a callback, so the effect decides when the new part replaces
        // the old one.
        routineHost.StartRoutine(VFXUtils.ScaleDownScaleUp(holder.Car, () => parts.ShowOnly(index)));
    }
}

public sealed class GarageCarControllerFactory(Scope scope, GarageCarHolder holder) : IFactory<GarageCarController>
{
    public GarageCarController Create()
    {
        // One effect per pipe, in the same order; each pipe must have the child. The array is
        // passed by hand to the scope's Create.
        SceneObject[] pipeEffects = [.. holder.Pipes.Select(pipe => pipe.Transform.RequireChild("Particles").SceneObject)];
        var controller = scope.Create<GarageCarControllerImpl>([pipeEffects]);
        controller.Initialize();
        return controller;
    }
}
