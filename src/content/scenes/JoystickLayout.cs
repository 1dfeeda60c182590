/*
 * Builds a full-screen touch area holding a ring and its knob, and returns the Joystick that uses
 * them.
 */
namespace Ferrowind.Content.Scenes;

internal static class JoystickLayout
{
    public static Joystick Build(SceneObject canvas)
    {
        var area = new SceneObject("Joystick", new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
        var ring = new SceneObject("Ring", new RectTransform());
        var knob = new SceneObject("Knob", new RectTransform());
        canvas.Adopt(area.Adopt(ring.Adopt(knob)));
        // Draws nothing, but gives touches a graphic to hit.
        area.Add(new Image { Color = Color.Clear });
        return area.Add(new Joystick { Background = ring.RectTransform, Handle = knob.RectTransform });
    }
}
