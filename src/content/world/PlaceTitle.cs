namespace Ferrowind.Content.World;

/// <summary>A place's floating title: a text, or for some scripts a picture in its stead.</summary>
internal sealed class PlaceTitle
{
    private static readonly Vector2 Size = new(400f, 110f);

    /// <summary>Clear of the tallest load, and seen from the camera just above the pad.</summary>
    private static readonly Vector3 Offset = new(0f, 3.4f, -0.2f);

    public PlaceTitle(Place place)
    {
        var label = new SceneObject("Label", new RectTransform { SizeDelta = Size - new Vector2(24f) });
        Label = label.Add(new Text { FontSize = 76f, Wraps = false });
        label.Add(new Outline { Color = place.Color.Darker(0.6f), Width = 10f });

        var picture = new SceneObject("Picture", new RectTransform { SizeDelta = Size });
        Picture = picture.Add(new Image { PreserveAspect = true, Enabled = false });

        Root = WorldCanvas.Create("Title", Size, unitsPerMetre: 54f, facesCamera: true).Adopt(label, picture);
        Root.Transform.LocalPosition = place.Pad.AtHeight(0f) + Offset;
    }

    public SceneObject Root { get; }

    public Text Label { get; }

    public Image Picture { get; }
}
