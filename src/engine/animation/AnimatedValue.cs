namespace Ferrowind.Engine.Animation;

/// <summary>
/// A track bound to its object. Each pose is undone before the next is laid on, so tracks add up, and a value that other
/// code has set in between becomes the new rest.
/// </summary>
internal sealed class AnimatedValue
{
    private readonly AnimationTrack _track;
    private readonly Transform _target;
    private readonly CanvasGroup? _group;
    private Vector4 _rest;
    private Vector4? _posed;

    public AnimatedValue(AnimationTrack track, Transform root)
    {
        _track = track;
        _target = (track.Path.Length == 0 ? root : root.Find(track.Path))
            ?? throw new InvalidOperationException($"'{root.SceneObject.Path}' has no '{track.Path}' to animate.");

        if (track.Property == AnimatedProperty.Alpha)
            _group = _target.SceneObject.GetComponent<CanvasGroup>() ?? _target.SceneObject.Add<CanvasGroup>();
    }

    private Vector4 Value
    {
        get => _track.Property switch
        {
            AnimatedProperty.Scale => _target.LocalScale.AsVector4(),
            AnimatedProperty.Position => _target.LocalPosition.AsVector4(),
            AnimatedProperty.Rotation => _target.LocalRotation.AsVector4(),
            _ => new Vector4(_group!.Alpha),
        };
        set
        {
            switch (_track.Property)
            {
                case AnimatedProperty.Scale:
                    _target.LocalScale = value.AsVector3();
                    break;
                case AnimatedProperty.Position:
                    _target.LocalPosition = value.AsVector3();
                    break;
                case AnimatedProperty.Rotation:
                    _target.LocalRotation = value.AsQuaternion();
                    break;
                default:
                    _group!.Alpha = value.X;
                    break;
            }
        }
    }

    public void Apply(float progress)
    {
        var key = _track.Evaluate(progress);
        _rest = Value;
        Value = _track.Property switch
        {
            AnimatedProperty.Scale => _rest * key.AsVector4(),
            AnimatedProperty.Position => _rest + key.AsVector4(),
            AnimatedProperty.Rotation => (_rest.AsQuaternion() * Quaternion.Euler(key)).AsVector4(),
            _ => key.AsVector4(),
        };
        _posed = Value;
    }

    public void Undo()
    {
        // A rotation is normalised whenever it is set, so it may come back a hair off.
        if (_posed is { } posed && Vector4.DistanceSquared(posed, Value) < 1e-8f)
            Value = _rest;
        _posed = null;
    }
}
