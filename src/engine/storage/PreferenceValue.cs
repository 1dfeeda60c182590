namespace Ferrowind.Engine.Storage;

/// <summary>A text, or a number when <see cref="Text"/> is null. A double holds every int and every float exactly.</summary>
internal readonly record struct PreferenceValue(string? Text, double Number = 0)
{
    public bool IsInt => Text is null && double.IsInteger(Number) && Number is >= int.MinValue and <= int.MaxValue;

    public bool IsFloat => Text is null && float.IsFinite((float)Number);
}
