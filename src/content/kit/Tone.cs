/*
 * Makes the sprites of each colour through Skins. The static properties create the eight tones
 * when the class is first used, and each tone's initializers make its whole set of shapes at once,
 * named after the tone. Ui picks from a tone by shape, so a widget changes colour by taking the
 * same shape from another tone.
 */
namespace Ferrowind.Content.Kit;

/// <summary>One colour of the kit, with the shapes that come in it.</summary>
public sealed class Tone(string name, Color color)
{
    public static Tone Green { get; } = new(nameof(Green), Color.Hex(0x5BCB2E));

    public static Tone Violet { get; } = new(nameof(Violet), Color.Hex(0xA45CF5));

    public static Tone Blue { get; } = new(nameof(Blue), Color.Hex(0x2FA4F7));

    public static Tone Gold { get; } = new(nameof(Gold), Color.Hex(0xFFBE1F));

    public static Tone Orange { get; } = new(nameof(Orange), Color.Hex(0xFF8629));

    public static Tone Red { get; } = new(nameof(Red), Color.Hex(0xF5484A));

    public static Tone Teal { get; } = new(nameof(Teal), Color.Hex(0x1FC4B4));

    /// <summary>For what is disabled. It is dark enough for a greyed label to stay legible.</summary>
    public static Tone Grey { get; } = new(nameof(Grey), Color.Hex(0x565B7E));

    public Color Color => color;

    public Sprite Button { get; } = Skins.Button($"{name} button", color, isPressed: false);

    /// <summary>
    /// Ui.Button gives it to the Button component as PressedSprite, beside the Grey button for the
    /// disabled state.
    /// </summary>
    public Sprite PressedButton { get; } = Skins.Button($"{name} pressed button", color, isPressed: true);

    public Sprite Round { get; } = Skins.Round($"{name} round button", color);

    public Sprite Ribbon { get; } = Skins.Ribbon($"{name} ribbon", color);

    public Sprite Card { get; } = Skins.TonedCard($"{name} card", color);

    /// <summary>
    /// Ui.Switch shows Green's while on and Grey's while off.
    /// </summary>
    public Sprite Pill { get; } = Skins.GlossyPill($"{name} pill", color);

    public Sprite Tab { get; } = Skins.Tab($"{name} tab", color);
}
