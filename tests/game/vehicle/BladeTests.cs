/*
 * Drives a booted game through blade upgrades and compares the rows on the car with the expected
 * levels and the stored indexes. Blades and Rows look their objects up at each use, so they stay
 * valid after a restart. An upgrade shows its result only after a run of SwitchSeconds, and
 * AssertShown then checks every row in the scene.
 */
namespace Ferrowind.Game.Tests.Vehicle;

public sealed class BladeTests : IDisposable
{
    private const float SwitchSeconds = 0.5f;

    private readonly GameDriver _game = new();

    private BladeHandler Blades => _game.Get<BladeHandler>();

    private List<BladesParent> Rows => _game.Get<Car>().SceneObject.GetComponentsInChildren<BladesParent>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewStageAddsARow_StartsTheLevelsAgain_AndOnlyTheFrontRowCuts()
    {
        _game.Boot(save => (save.BladeStageIndex, save.BladeWidthIndex, save.BladeFormsIndex, save.BladeSteelIndex) = (1, 25, 25, 25));

        Blades.AddAdditionalBlade(maxBlade: false);
        _game.Run(SwitchSeconds);
        AssertThirdStage();

        // Repeating the checks after a restart proves that the new stage and its lowest levels
        // come back from the save.
        _game.Restart();
        AssertThirdStage();

        void AssertThirdStage()
        {
            AssertShown(form: 0, width: 0, steel: 0);
            Assert.Equal([0, 0, 2], Rows.Select(row => row.SceneObject.GetComponentsInChildren<Collider>().Count));
            Assert.Equal(0.7f, Rows[2].Transform.LocalPosition.Z - Rows[0].Transform.LocalPosition.Z, 0.001f);
            Assert.True(Rows[2].Left.Size.IsNear(new Vector3(2f, 2.5f, 3.7f)));
            // The centre is half the size with its sign, so the box runs from the row's middle to
            // the left, up and back: -2/2 = -1, 2.5/2 = 1.25, -3.7/2 = -1.85.
            Assert.True(Rows[2].Left.Center.IsNear(new Vector3(-1f, 1.25f, -1.85f)));
        }
    }

    [Fact]
    public void OverlappingUpgradesLeaveOneBladeShowing_InTheNewSteel()
    {
        _game.Boot();
        var resizes = 0;
        Blades.OnUpdatedBladeSize += () => resizes++;

        // No time passes between these calls, so each switch begins while the one before it is
        // still under way.
        Blades.UpgradeBladeSteel();
        Blades.UpgradeBladeWidth();
        Blades.UpgradeBladeForm();
        Blades.UpgradeBladeWidth();
        _game.Run(SwitchSeconds);

        AssertShown(form: 1, width: 2, steel: 1);
        // Two of the four upgrades change the width, so the size event comes twice; form and steel
        // do not raise it.
        Assert.Equal((Rows[0].ColliderSizes[2], 2), (Rows[0].Right.Size.X, resizes));
        Assert.Equal(Vector3.One, _game.Get<Car>().Transform.LocalScale);
    }

    [Fact]
    public void ABorrowedWidthIsNotStored_AndTheLastLevelsGoNoFurther()
    {
        _game.Boot();

        Blades.SetTempMaxBlade();
        _game.Run(SwitchSeconds);
        AssertShown(form: 0, width: 12, steel: 0);
        // Going back to the stored width needs no run: the row shows level 0 at once.
        Blades.SetCurrentBladeWidth();
        AssertShown(form: 0, width: 0, steel: 0);

        Blades.SetSpecialOfferBlade();
        Blades.UpgradeBladeForm();
        Blades.UpgradeBladeSteel();
        AssertShown(form: 12, width: 12, steel: 12);
        Assert.Equal((12, 12, 12), (_game.Properties.BladeFormsIndex, _game.Properties.BladeWidthIndex, _game.Properties.BladeSteelIndex));
    }

    private void AssertShown(int form, int width, int steel) => Assert.All(Rows, row =>
    {
        // Single fails on none as well as on two, so a blade left over from an overlapping switch
        // is caught here.
        var shown = Assert.Single(row.SceneObject.GetComponentsInChildren<MeshRenderer>(), model => model.IsActiveAndEnabled);
        Assert.Same(row.Blades[form].BladeSizes[width].Transform, shown.Transform.Parent);
        Assert.Same(row.BladeTextures[steel], shown.SharedMaterials[1]!.MainTexture);
    });
}
