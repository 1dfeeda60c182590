namespace Ferrowind.Game.ScreensPackage;

/// <summary>
/// The gem counter as a component, for the shelf shop to find by its tag. The shop only tells the counter of what it
/// charges and pays, so the stored balance is changed here.
/// </summary>
public sealed class GlobalDiamonds : Component, DynamicChangeableNumber
{
    public const string Tag = "GlobalDiamonds";

    private readonly ScreenPropertiesImpl _properties = new();

    public event Action? OnNumberChanged
    {
        add => Counter.OnNumberChanged += value;
        remove => Counter.OnNumberChanged -= value;
    }

    public required DynamicChangeableNumber Counter { get; init; }

    public Vector3 LocalParentPosition => Counter.LocalParentPosition;

    public Transform ThisTransform => Counter.ThisTransform;

    public void SetDeltaNumber(float startTime, float processingTime, int deltaNumber, bool needPlus)
    {
        _properties.Amount += deltaNumber;
        Counter.SetDeltaNumber(startTime, processingTime, deltaNumber, needPlus);
    }

    public void SetNumber(int value)
    {
        _properties.Amount = value;
        Counter.SetNumber(value);
    }
}
