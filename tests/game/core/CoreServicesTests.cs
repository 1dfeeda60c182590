/*
 * Exercises small services directly, most of them built by hand over a Stage that supplies the
 * clock, the audio and the scene objects. Time moves only when a test runs the stage or reports
 * picture times, so the expected moments and levels are exact. The storage tests save, then build
 * a new reader or read again, to show what survives.
 */
namespace Ferrowind.Game.Tests.Core;

public sealed class CoreServicesTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void RetriesBackOffAndAResetDropsThePendingOne()
    {
        var delay = new TaskDelay();
        List<float> times = [];
        // Retry books itself again from inside its own callback. The gaps are 2, 4, 8, 16, 32, 64
        // and again 64 seconds, so the wait stops growing at 64.
        void Retry() => delay.Delay(() =>
        {
            times.Add(MathF.Round(Time.Real));
            Retry();
        });

        Retry();
        _stage.Run(200f);
        // The pending retry was due at 254. The second run goes on to 300, so it would show up if
        // Reset had kept it; the new delay starts again at 2 seconds and fires at 202.
        delay.Reset();
        delay.Delay(() => times.Add(MathF.Round(Time.Real)));
        _stage.Run(100f);

        Assert.Equal([2f, 6f, 14f, 30f, 62f, 126f, 190f, 202f], times);
    }

    [Fact]
    public void QualityNeverReturnsToALevelThatWasTooSlow()
    {
        var automator = new QualityAutomator();
        int LevelAfter(int frames, float picturesPerSecond)
        {
            for (var i = 0; i < frames; i++)
            {
                _stage.Engine.Clock.ReportPictureTime(1f / picturesPerSecond);
                automator.Tick();
            }

            return Display.QualityLevel;
        }

        Display.QualityLevel = 2;
        // The elements run in order and build on each other: 120 good frames are one too few to
        // rise, the next one lifts the level to 3, slow pictures bring it back to 2, and 600 good
        // frames do not raise it again.
        Assert.Equal([2, 3, 2, 2], [LevelAfter(120, 60f), LevelAfter(1, 60f), LevelAfter(140, 30f), LevelAfter(600, 60f)]);

        // A level that shows fewer pictures than frames, though not many fewer, is not kept either.
        Display.QualityLevel = 0;
        Assert.Equal([1, 0, 0], [LevelAfter(121, 60f), LevelAfter(140, 50f), LevelAfter(600, 60f)]);
    }

    [Fact]
    public void RepeatedSoundsAreThinnedOutAndTheSwitchSilencesAll()
    {
        var clip = new AudioClip("Clip", 0.1f, () => []);
        var properties = new GamePropertiesImpl();
        var clips = new AudioSettings { CuttingSoundClip = clip, CollectCubeWithBladeSoundClip = clip, PopRollSoundClip = clip };
        var sounds = new AudioHandlerImpl(SceneObject.Create("Sound").Add<AudioSource>(), clips, properties);
        sounds.Initialize();
        sounds.Tick();
        List<float> volumes = [];
        _stage.Engine.Audio.Played += (_, volume) => volumes.Add(volume);

        sounds.PlayCutSound();
        sounds.PlayCutSound();
        sounds.CollectCube();
        sounds.CollectCube();
        properties.IsSoundEnabled = false;
        sounds.PopRoll();

        // Five calls share one clip, yet only two are played, the second at a quarter of the
        // volume.
        Assert.Equal([1f, 0.25f], volumes);
    }

    [Fact]
    public void ARecordFileIsReplacedWholeAndNeverCreatedByReading()
    {
        var serializer = new ClassSerializer("record");
        Assert.Null(serializer.GetDeserializingClass<string[]>());
        Assert.False(serializer.ExistsSerializationFile());

        serializer.SerializingClass<string[]>(["a much longer record than the next"]);
        // The second record is shorter, so any tail left over from the first would spoil the JSON.
        serializer.SerializingClass<string[]>(["short"]);

        Assert.Equal(["short"], serializer.GetDeserializingClass<string[]>()!);
    }

    [Fact]
    public void TheGarageOffersDeclinedPartsAgainAndShowsATrialBeforeTheFittedPart()
    {
        static SceneObject Template() => new SceneObject("Parts").Adopt(Enumerable.Range(0, 4).Select(_ => new SceneObject("Part")));
        var properties = new GamePropertiesImpl();
        var parts = new CarPartSettings { ArchTemplate = Template(), PipeTemplate = Template() };
        // Both loads share only the properties and the templates, so the second garage knows just
        // what was saved.
        GarageDatabaseImpl Load(out PartsTimeInfoImpl trials) =>
            new GarageDatabaseFactory(properties, parts, trials = new PartsTimeInfoFactory(properties, parts).Create()).Create();

        var garage = Load(out var trials);
        (garage.GetArch(0).IsAvailable, garage.Data.Arches.IsSelected) = (true, true);
        (garage.GetArch(1).IsShown, garage.GetArch(2).IsShown) = (true, true);
        Assert.False(garage.TryGetArchForCreateOnField(out _));
        trials.CreateBoosterTimeData(BoosterType.ArchPart, 12.5f, index: 2);
        // The pause hooks do the saving; without them the reload would find neither the trial nor
        // the owned arch.
        trials.OnAppPause(true);
        garage.OnAppPause(true);

        garage = Load(out _);
        garage.Initialize();

        Assert.Equal("""{"partTimeData":[{"BoosterType":6,"Seconds":12.5,"Index":2}]}""", properties.PartsTimeData);
        // Arch 1 was shown before the reload and is offered again, while the trial of arch 2 wins
        // over the selected arch 0.
        Assert.Equal((true, 1), (garage.TryGetArchForCreateOnField(out var offered), offered));
        Assert.Equal((true, 2), (garage.TryGetArchStartIndex(out var shown), shown));
    }
}
