namespace Ferrowind.Engine.Animation;

/// <summary>A track bound to its object. It remembers the rest pose, to animate around it and to return to it.</summary>
internal readonly struct AnimatedValue
{
    private readonly AnimationTrack _track;
    private readonly Transform _target;
    private readonly CanvasGroup? _group;
    private readonly Vector3 _restPosition;
    private readonly Vector3 _restScale;
    private readonly Quaternion _restRotation;
    private readonly float _restAlpha;

    public AnimatedValue(AnimationTrack track, Transform root)
    {
        _track = track;
        _target = track.Path.Length == 0
            ? root
            : root.Find(track.Path) ?? throw new InvalidOperationException($"'{root.SceneObject.Path}' has no '{track.Path}' to animate.");

        if (track.Property == AnimatedProperty.Alpha)
            _group = _target.SceneObject.GetComponent<CanvasGroup>() ?? _target.SceneObject.Add<CanvasGroup>();
        (_restPosition, _restScale, _restRotation) = (_target.LocalPosition, _target.LocalScale, _target.LocalRotation);
        _restAlpha = _group?.Alpha ?? 1f;
    }

    public void Apply(float progress) => Set(_track.Evaluate(progress));

    public void Restore() => Set(_track.Property switch
    {
        AnimatedProperty.Scale => Vector3.One,
        AnimatedProperty.Alpha => new Vector3(_restAlpha),
        _ => Vector3.Zero,
    });

    private void Set(Vector3 value)
    {
        switch (_track.Property)
        {
            case AnimatedProperty.Scale:
                _target.LocalScale = _restScale * value;
                break;
            case AnimatedProperty.Position:
                _target.LocalPosition = _restPosition + value;
                break;
            case AnimatedProperty.Rotation:
                _target.LocalRotation = _restRotation * Quaternion.Euler(value);
                break;
            case AnimatedProperty.Alpha:
                _group?.Alpha = value.X;
                break;
        }
    }
}
