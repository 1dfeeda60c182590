/*
 * Turns the count of cut cubes into dropped parts and follows each one until it is taken or
 * declined. A count that reaches a multiple of 500 puts a part at the vehicle and pauses further
 * drops. A blade's touch then opens the popup, whose events lead either to a flight into the
 * vehicle and the fitting by the detailer, or to the part's destruction. The list of lying parts
 * is also given to the detailer, and a part must stay in it for as long as a blade can touch it.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>Drops arches and pipes by turns as the level is cut, and has the popup offer one that a blade touches.</summary>
public interface DetailHandler;

public sealed class DetailHandlerImpl(
    LevelProgress progress,
    BladeHandler blades,
    CarDetailer detailer,
    DetailInLevelFactory factory,
    CarProxy car,
    WaitingView waitingView,
    GarageDatabase garage,
    GameProperties properties,
    PartsTimeInfo trials,
    CarPartSaveScreenEventsController popup,
    BoostersGetScreenEventController boosterOffer,
    AudioHandler audio) : AutoDisposable, DetailHandler
{
    /// <summary>What the name of a dropped part's object contains.</summary>
    public const string DetailName = "PartsTemplate";

    private const int CubesPerDetail = 500;
    private const int MaxCreatedParts = 2;
    private const int StartLevelIndexCreateParts = 2;
    private const float FlightPerFrame = 0.03f;
    private const float FlightHeight = 5f;

    private readonly List<DetailInLevel> _details = [];
    private DetailType _nextDetailType = DetailType.Arch;
    private int _amountCreatedParts;
    private bool _isPause;

    public override void Initialize()
    {
        base.Initialize();
        detailer.DetailsInLevel = _details;

        var kept = garage.GetCollectedPartInLevel(properties.LevelIndex);
        // Parts kept from this level and parts on trial both count towards the limit of two, so
        // with one of either only one more can drop.
        _amountCreatedParts = kept.AmountCollectedParts + trials.PartTimeInfo.Count;

        // The first trial decides if there is one, and the last kept part counts only without
        // trials. With neither, the turn stays with the arch; a kept arch passes it to the pipe.
        var lastWasArch = trials.PartTimeInfo is [var trial, ..]
            ? IsArch(trial.BoosterType)
            : kept is { AmountCollectedParts: > 0, LastDetail: DetailType.Arch };
        if (lastWasArch)
            SwitchKind();
    }

    protected override void Subscribe()
    {
        // Unsubscribe may still run after this early return, since removing a handler that was
        // never added does nothing.
        if (properties.LevelIndex < StartLevelIndexCreateParts || garage.AllItemAvailable)
            return;

        progress.OnCutCountEvent += CheckDrop;
        blades.OnBladeTriggerEnterEvent += Touch;
        popup.OnShowTookPart += Take;
        popup.OnDestroyTookPart += Decline;
        popup.OnPauseCreatePart += Pause;
    }

    protected override void Unsubscribe()
    {
        progress.OnCutCountEvent -= CheckDrop;
        blades.OnBladeTriggerEnterEvent -= Touch;
        popup.OnShowTookPart -= Take;
        popup.OnDestroyTookPart -= Decline;
        popup.OnPauseCreatePart -= Pause;
    }

    private static bool IsArch(BoosterType type) => type switch
    {
        BoosterType.ArchPart => true,
        BoosterType.PipePart => false,
        _ => throw RuntimeUtils.LogAndCrash($"This {type} is not part of car."),
    };

    private void SwitchKind() => _nextDetailType = _nextDetailType == DetailType.Arch ? DetailType.Pipe : DetailType.Arch;

    private void Pause(bool isPause) => _isPause = isPause;

    private void CheckDrop(int progressValue)
    {
        // The count must land exactly on a multiple, and one passed during a pause is not made up
        // for: if 500 falls in a pause, the next chance is 1000.
        if (progressValue % CubesPerDetail != 0 || _isPause || garage.AllItemAvailable || _amountCreatedParts >= MaxCreatedParts)
            return;

        // A kind that has nothing left to offer still uses up its turn.
        if (TryGetNextIndex(out var index))
            Drop(factory.Create(_nextDetailType, index));

        _amountCreatedParts++;
        SwitchKind();
    }

    private bool TryGetNextIndex(out int index) => _nextDetailType switch
    {
        DetailType.Arch => garage.TryGetArchForCreateOnField(out index),
        DetailType.Pipe => garage.TryGetPipeForCreateOnField(out index),
        _ => throw RuntimeUtils.LogAndCrash("This detail type is not present."),
    };

    private void Drop(DetailInLevel detail)
    {
        _details.Add(detail);
        detail.Transform.Position = car.Transform.Position;
        detail.Transform.SkipInterpolation();
        // Taking the part does not end this pause here; only Decline or the popup's own pause
        // event does.
        Pause(true);
        audio.DropItem();
    }

    private void Touch(Collider touched, SceneObject blade)
    {
        if (!touched.SceneObject.Name.Contains(DetailName, StringComparison.Ordinal))
            return;

        var detail = Find(touched.SceneObject.InstanceId);
        if (detail.Locked || detail.IsCollected)
            return;

        // The vehicle may coast onto a part under a pickup's offer, whose closing would free the steering that the take
        // popup holds. The part stays uncollected, to be offered when a blade next touches it.
        if (boosterOffer.IsShown)
            return;

        popup.ShowTakeScreen(detail);
        detail.IsCollected = true;
    }

    private DetailInLevel Find(int id) =>
        _details.Find(detail => detail.Id == id) ?? throw RuntimeUtils.LogAndCrash($"Detail with id = {id} is not found.");

    private void Take(DetailInLevel detail) => waitingView.StartRoutine(FlyToVehicle(detail));

    private Routine FlyToVehicle(DetailInLevel detail)
    {
        var start = detail.Transform.Position;
        // Steps of 0.03 give 33 frames, the last at about 0.99. The end point is read anew in each
        // frame, so the part follows a moving vehicle, while the sine lifts it by up to 5 halfway.
        for (var t = FlightPerFrame; t < 1f; t += FlightPerFrame)
        {
            var lift = MathF.Sin(t * MathF.PI) * FlightHeight;
            detail.Transform.Position = Vector3.Lerp(start, car.Transform.Position, t) + Vector3.Up * lift;
            yield return Wait.Frame;
        }

        detailer.ActiveDetail(detail.Type, detail.Index);
        detail.Disable();
        _details.Remove(detail);
    }

    private void Decline(DetailInLevel detail)
    {
        // Destroy turns the collider off at once, so the part can leave the list while it still
        // shrinks, without a later touch failing in Find.
        detail.Destroy();
        _details.Remove(detail);
        Pause(false);
    }
}
