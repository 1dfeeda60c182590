/*
 * Feeds cuts of chosen power to a speed controller and checks the speed, the red screen and the
 * smoke. The controller is made with the booted game's own objects, but its level progress is the
 * Cuts double, whose Cut method raises the event the controller reacts to.
 */
namespace Ferrowind.Game.Tests.Cutting;

public sealed class SlowDownTests : IDisposable
{
    /// <summary>
    /// The power of the blade in the booted game; the excesses in the tests are counted from it.
    /// </summary>
    private const int BladePower = 300;

    private readonly GameDriver _game = GameDriver.Booted();
    private readonly Cuts _cuts = new();
    private readonly PlayerSpeedControllerImpl _speed;

    public SlowDownTests()
    {
        _speed = _game.Get<Scope>().Create<PlayerSpeedControllerImpl>(_game.Get<WaitingView>(), _game.Get<CarProxy>(), _cuts);
        _speed.Initialize();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheHarderTheCutTheSlowerTheVehicle_UntilItIsPushedBack()
    {
        (int Excess, float Speed)[] table = [(0, 10f), (1, 6f), (10, 6f), (11, 1f), (20, 1f), (21, -3f), (500, -3f), (-50, 10f)];

        // A power of 310 still gives 6, 311 gives 1 and 321 pushes back at -3. One controller
        // takes all the rows, so the last one also shows that a weak cut restores full speed.
        Assert.All(table, row =>
        {
            _cuts.Cut(BladePower + row.Excess);
            Assert.Equal(row.Speed, _speed.ResultSpeed);
        });
    }

    [Fact]
    public void AHardCutBlinksAndSmokes_AndEverythingWearsOff()
    {
        var redScreen = _game.Get<VFXSettings>().RedScreenImage;
        var particles = _game.Get<CarProxy>().Transform.SceneObject.GetComponentsInChildren<ParticleSystem>();

        _cuts.Cut(BladePower + 21);
        _game.Step(12);
        // After 12 steps the speed is on its way from -3 back to 10.
        Assert.InRange(_speed.ResultSpeed, -2f, 5f);
        Assert.True(redScreen.SceneObject.ActiveSelf && redScreen.Color.A > 0.8f);
        Assert.Equal("BlackSmoke", Assert.Single(particles, system => system.IsEmitting).SceneObject.Name);

        _game.Run(0.6f);
        Assert.Equal(10f, _speed.ResultSpeed);
        Assert.False(redScreen.SceneObject.ActiveSelf);
        Assert.DoesNotContain(particles, system => system.IsEmitting);
    }

    private sealed class Cuts : LevelProgress
    {
        /// <summary>
        /// The controller may subscribe here, but the handlers are dropped, as this double reports
        /// nothing but cut power.
        /// </summary>
        public event Action<int>? OnCutCountEvent { add { } remove { } }

        public event Action? OnValueUpdated { add { } remove { } }

        public event Action<int>? OnCutPowerEvent;

        public int MaxProgressValue => 0;

        public int CurrentProgressValue => 0;

        public void Cut(int power) => OnCutPowerEvent?.Invoke(power);
    }
}
