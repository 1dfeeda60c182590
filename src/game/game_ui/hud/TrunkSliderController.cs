/*
 * Draws the trunk's load as a slider, a label and a colour band. SetSlider subscribes to the
 * trunk's changes and calls ResetSlider, which reads the capacity, picks the band afresh and
 * redraws through SetCurrentAmountCubes. Later changes go straight to SetCurrentAmountCubes, which
 * moves the band between neighbours. The marks derive from _maxAmountCubes, so ResetSlider must
 * follow a change of the capacity or of TrunkBoosterPurchased.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The HUD's gauge of the trunk's load against its capacity.</summary>
public interface TrunkSliderController
{
    /// <summary>Whether the capacity is infinite. It shows from the next <see cref="ResetSlider"/> on.</summary>
    bool TrunkBoosterPurchased { get; set; }

    /// <summary>Starts the gauge, empty.</summary>
    void SetSlider();

    void SetCurrentAmountCubes(int amount);

    /// <summary>Redraws the gauge after a change of the capacity.</summary>
    void ResetSlider();
}

public sealed class TrunkSliderControllerImpl(CustomGameScreenReferenceHolder holder, EconomyCalculator economy, CollectableHandler trunk)
    : TrunkSliderController, IDisposable
{
    private const float ScalePercent = 0.1f;
    private const float LowFilledPercent = 0.66f;
    private const float MiddleFilledPercent = 0.83f;
    private const float FillGrowth = 1.5f;

    private CurrentFilledTrunk _currentFilled;
    private int _maxAmountCubes;
    private int _currentAmount;

    public bool TrunkBoosterPurchased { get; set; }

    /// <summary>
    /// The marks are cut down to whole cubes: a capacity of 10 gives a low mark of 6 and a middle
    /// mark of 8.
    /// </summary>
    private int LowMark => (int)(_maxAmountCubes * LowFilledPercent);

    private int MiddleMark => (int)(_maxAmountCubes * MiddleFilledPercent);

    /// <summary>Up to here the fill is shorter than its round ends, and is squashed so that it keeps their shape.</summary>
    private int ScaleMark => (int)(_maxAmountCubes * ScalePercent);

    public void SetSlider()
    {
        trunk.OnChangeAmountCollectedCube += SetCurrentAmountCubes;
        ResetSlider();
    }

    public void Dispose() => trunk.OnChangeAmountCollectedCube -= SetCurrentAmountCubes;

    public void SetCurrentAmountCubes(int amount)
    {
        _currentAmount = amount;
        holder.TrunkSlider.Value = amount;
        holder.TrunkFilling.Value = TrunkBoosterPurchased ? $"{amount}/MAX" : $"{amount}/{_maxAmountCubes}";

        // With a capacity of 100 ScaleMark is 10, so 4 cubes give 4 * 1.5 / 10 = 0.6, and from 7
        // cubes on the height is capped at 1. A capacity below 10 makes ScaleMark 0, and the full
        // height is taken to avoid dividing by it.
        if (amount <= ScaleMark)
            SetFillHeight(TrunkBoosterPurchased || ScaleMark == 0 ? 1f : MathF.Min(amount * FillGrowth / ScaleMark, 1f));

        // The comparisons are strict, so a load exactly on a mark keeps its band and the colour
        // does not flicker there. With a capacity of 10, Low turns to Middle at 7 cubes, and
        // Middle falls back to Low only at 5.
        ShowBand(_currentFilled switch
        {
            CurrentFilledTrunk.Low when amount > LowMark => CurrentFilledTrunk.Middle,
            CurrentFilledTrunk.Middle when amount > MiddleMark => CurrentFilledTrunk.High,
            CurrentFilledTrunk.High when amount < MiddleMark => CurrentFilledTrunk.Middle,
            CurrentFilledTrunk.Middle when amount < LowMark => CurrentFilledTrunk.Low,
            var unchanged => unchanged,
        });
    }

    public void ResetSlider()
    {
        // Infinity is int.MaxValue, which puts ScaleMark above 200 million. Ordinary loads then
        // lie below it, so SetCurrentAmountCubes has to skip the squash for the booster.
        _maxAmountCubes = TrunkBoosterPurchased ? int.MaxValue : economy.TrunkCapacity;
        holder.TrunkSlider.MaxValue = _maxAmountCubes;

        // The former band belonged to the former capacity, so it is not consulted. A load exactly
        // on a mark takes the upper band here.
        _currentFilled = _currentAmount < LowMark ? CurrentFilledTrunk.Low
            : _currentAmount < MiddleMark ? CurrentFilledTrunk.Middle
            : CurrentFilledTrunk.High;

        // Clears a squash left from the former capacity, because SetCurrentAmountCubes does not
        // touch the height above ScaleMark.
        SetFillHeight(1f);
        SetCurrentAmountCubes(_currentAmount);
    }

    private void SetFillHeight(float height) => holder.TrunkSlider.FillRect?.LocalScale = new Vector3(1f, height, 1f);

    private void ShowBand(CurrentFilledTrunk band)
    {
        _currentFilled = band;
        // The low light stays on in the High band, so both are lit there.
        holder.LowFilledTrunk.SetActive(band >= CurrentFilledTrunk.Middle);
        holder.MiddleFilledTrunk.SetActive(band == CurrentFilledTrunk.High);
        holder.TrunkFillArea.Color = band switch
        {
            CurrentFilledTrunk.Low => Colors.LowFilledTrunk,
            CurrentFilledTrunk.Middle => Colors.MiddleFilledTrunk,
            _ => Colors.HighFilledTrunk,
        };
    }
}
