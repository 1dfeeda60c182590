namespace Ferrowind.Content.Screens;

/// <summary>Shows its object's image only while the label on it has something to say, such as a place still to come.</summary>
internal sealed class LabelPlate : Component, IFrameUpdate
{
    private Image _plate = null!;
    private Text _label = null!;

    protected override void OnWake() => (_plate, _label) = (SceneObject.RequireComponent<Image>(), SceneObject.RequireComponentInChildren<Text>());

    public void OnFrame()
    {
        var isSaying = _label.Value.Length > 0;
        if (_plate.Enabled != isSaying)
            _plate.Enabled = isSaying;
    }
}
