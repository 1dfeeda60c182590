/*
 * Keeps the vehicle's blade rows in step with the stored width, form and steel. Upgrades write
 * running counters to properties, and stage gives them back as indexes within the current stage,
 * with Temp variants for the boosted state. Changes of form and width end in row.Show and changes
 * of steel in row.Retexture, for all rows alike. ShowWidth also resizes the front row's two
 * cutting boxes and reports it. Initialize has to create the rows before LastBladesParent can be
 * read.
 */
namespace Ferrowind.Game.Vehicle;

public sealed class BladeHandlerImpl(
    Car car,
    BladesParent.Factory rowFactory,
    GameProperties properties,
    StageProperties stage,
    VFXSettings effects) : BladeHandler, IDelayedInitializable
{
    private const float RowSpacing = 0.35f;
    private const float BaseColliderSizeZ = 3f;

    private readonly List<BladesParent> _rows = [];

    /// <summary>The boosted form, except while the upgrade popup shows the one that is owned.</summary>
    private int _shownForm;
    private bool _showsStoredLevels;

    public event Action? OnUpdatedBladeSize;

    public event Action<Collider, SceneObject>? OnBladeTriggerEnterEvent;

    public BladesParent LastBladesParent => _rows[^1];

    public bool ShowsStoredLevels
    {
        get => _showsStoredLevels;
        set
        {
            if (value == _showsStoredLevels)
                return;

            // Set before the redraw, because ShownWidth, ShownForm and ShownSteel choose between
            // stored and boosted indexes by it.
            _showsStoredLevels = value;
            ShowRows(ShownWidth);
        }
    }

    private int ShownWidth => _showsStoredLevels ? stage.BladeWidthIndex : stage.BladeWidthTempIndex;

    private int ShownForm => _showsStoredLevels ? stage.BladeFormsIndex : stage.BladeFormsTempIndex;

    private int ShownSteel => _showsStoredLevels ? stage.BladeSteelIndex : stage.BladeSteelTempIndex;

    public void Initialize()
    {
        // A stage index of 0 gives one row, an index of 2 gives three.
        do
            CreateRow();
        while (_rows.Count <= properties.BladeStageIndex);

        ShowRows(ShownWidth);
    }

    public void AddAdditionalBlade(bool maxBlade)
    {
        // The counters run on from stage to stage, so one step from the last index of a stage
        // lands on the first of the next: with a maximum index of 4, counter 4 becomes 5. This
        // holds only if all three tracks are at their end when the stage is raised.
        properties.BladeStageIndex++;
        properties.BladeWidthIndex++;
        properties.BladeFormsIndex++;
        properties.BladeSteelIndex++;

        CreateRow();
        // The maximum width is only shown here, not stored, so SetCurrentBladeWidth can go back
        // from it.
        ShowRows(maxBlade ? stage.BladeWidthMaxIndex : ShownWidth);
        car.PlaySwitch(effects, withParticles: true);
    }

    public void UpgradeBladeWidth() => StoreWidth(properties.BladeWidthIndex + 1);

    public void UpgradeBladeForm()
    {
        // One more step from the last form would be a counter of the next stage, which only
        // AddAdditionalBlade may begin.
        if (stage.BladeFormsIndex >= stage.BladeFormsMaxIndex)
            return;

        HideBlades();
        properties.BladeFormsIndex++;
        Switch(needVfx: true, () => ShowForm(stage.BladeFormsIndex));
    }

    public void UpgradeBladeSteel()
    {
        if (stage.BladeSteelIndex >= stage.BladeSteelMaxIndex)
            return;

        properties.BladeSteelIndex++;
        Switch(needVfx: true, () => Retexture(stage.BladeSteelIndex));
    }

    public void SetTempMaxBlade()
    {
        // The old blades go out at once, and the widest come in when PlaySwitch runs the callback.
        HideBlades();
        car.PlaySwitch(effects, withParticles: false, () => ShowWidth(stage.BladeWidthMaxIndex));
    }

    public void SetMaxBladeWidth() => StoreWidth(LastCounterOfStage(stage.BladeWidthMaxIndex));

    public void SetCurrentBladeWidth() => ShowWidth(ShownWidth);

    public void SetSpecialOfferBlade()
    {
        if (stage.BladeFormsTempIndex >= stage.BladeFormsMaxIndex)
            return;

        properties.BladeFormsIndex = LastCounterOfStage(stage.BladeFormsMaxIndex);
        properties.BladeWidthIndex = LastCounterOfStage(stage.BladeWidthMaxIndex);
        properties.BladeSteelIndex = LastCounterOfStage(stage.BladeSteelMaxIndex);
        ShowRows(ShownWidth);
    }

    public void UpdateBladeWidthState(int bladeIndexNew, int bladeIndexOld, bool needVfx)
    {
        // Leaves before HideBlades, since nothing would show the rows again after it.
        if (bladeIndexOld > stage.BladeWidthMaxIndex)
            return;

        HideBlades();
        Switch(needVfx, () => ShowWidth(bladeIndexNew));
    }

    public void UpdateBladeFormState(int bladeIndexNew, int bladeIndexOld, bool needVfx)
    {
        if (bladeIndexOld > stage.BladeFormsMaxIndex)
            return;

        HideBlades();
        Switch(needVfx, () => ShowForm(bladeIndexNew));
    }

    /// <summary>
    /// Steel changes the texture and not the shape, so the blades need not be hidden first.
    /// </summary>
    public void UpdateBladeSteelState(int bladeIndexNew, int bladeIndexOld, bool needVfx) =>
        Switch(needVfx, () => Retexture(bladeIndexNew));

    /// <summary>
    /// Each stage spans maxIndex + 1 counters. With a maximum index of 4 and a stage index of 2,
    /// the last counter is 5 * 3 - 1 = 14.
    /// </summary>
    private int LastCounterOfStage(int maxIndex) => (maxIndex + 1) * (properties.BladeStageIndex + 1) - 1;

    private void StoreWidth(int counter)
    {
        // Read before the counter is written, as ShownWidth gives the new index afterwards and
        // both are needed.
        var shown = ShownWidth;
        properties.BladeWidthIndex = counter;
        UpdateBladeWidthState(ShownWidth, shown, needVfx: true);
    }

    private void Switch(bool needVfx, Action swap)
    {
        // With the effect, PlaySwitch is handed the swap; without it, the swap is done before this
        // method returns.
        if (needVfx)
            car.PlaySwitch(effects, withParticles: true, swap);
        else
            swap();
    }

    private void CreateRow()
    {
        var row = rowFactory.Create(car.Transform);
        // The pattern fails on an empty list, so the first row keeps the place the factory gave
        // it.
        if (_rows is [.., var demoted])
        {
            // A row that is no longer in front stops reporting and loses its cutting boxes, which
            // leaves the cutting to the new front row alone.
            demoted.OnBladeColliderTriggerEnterEvent -= Relay;
            demoted.Left.SceneObject.Destroy();
            demoted.Right.SceneObject.Destroy();
            // Each row sits 0.35 ahead of the one before, with X and Y at zero, so the third is
            // 0.7 ahead of the first.
            row.Transform.LocalPosition = Vector3.Forward * (demoted.Transform.LocalPosition.Z + RowSpacing);
            row.Transform.LocalRotation = demoted.Transform.LocalRotation;
        }

        row.OnBladeColliderTriggerEnterEvent += Relay;
        _rows.Add(row);
    }

    /// <summary>
    /// A named method rather than a lambda, so that CreateRow can unsubscribe it from the demoted
    /// row.
    /// </summary>
    private void Relay(Collider other, SceneObject blade) => OnBladeTriggerEnterEvent?.Invoke(other, blade);

    private void ShowRows(int width)
    {
        // Has to come before ShowWidth, which draws the rows in this form.
        _shownForm = ShownForm;
        Retexture(ShownSteel);
        ShowWidth(width);
    }

    private void HideBlades() => _rows.ForEach(row => row.Hide());

    private void ShowForm(int form)
    {
        // Remembered so that later width changes keep the form.
        _shownForm = form;
        _rows.ForEach(row => row.Show(form, ShownWidth));
    }

    private void Retexture(int steel) =>
        _rows.ForEach(row => row.Retexture(stage.BladeFormsTempIndex, stage.BladeWidthTempIndex, steel));

    private void ShowWidth(int width)
    {
        // A booster restored at start-up may ask before there is a row; the rows then begin at the boosted width anyway.
        if (_rows is not [.., var front])
            return;

        _rows.ForEach(row => row.Show(_shownForm, width));

        // The two boxes meet at the centre line, and reach from the front row back past the first.
        var size = new Vector3(front.ColliderSizes[width], front.Left.Size.Y, BaseColliderSizeZ + RowSpacing * (_rows.Count - 1));
        // With three rows the depth is 3 + 0.35 * 2 = 3.7 and the centre lies at -1.85, so the
        // boxes run from local Z 0 to -3.7, which is 3 behind the first row. A width of 2 puts the
        // centres at X 1 and -1, with both inner edges at 0.
        var center = new Vector3(size.X / 2f, front.Left.Center.Y, -size.Z / 2f);
        (front.Left.Size, front.Left.Center) = (size, center with { X = -center.X });
        (front.Right.Size, front.Right.Center) = (size, center);
        // Raised after both boxes are set, so that listeners read the new sizes.
        OnUpdatedBladeSize?.Invoke();
    }
}
