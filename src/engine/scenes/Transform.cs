namespace Ferrowind.Engine.Scenes;

/// <summary>A scene object's place in the hierarchy and its pose: y up, +z forward, +x right.</summary>
public partial class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;

    // A stale transform has only stale descendants, so invalidation can stop at the first stale one it meets.
    private bool _stale = true;

    public SceneObject SceneObject { get; internal set; } = null!;

    public string Name => SceneObject.Name;

    public Transform? Parent { get; private set; }

    /// <summary>The children in their order. Enumerating it allocates nothing; do not re-parent meanwhile.</summary>
    public ReadOnlySpan<Transform> Children => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children.Count;

    public int SiblingIndex
    {
        get => Parent?.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;

            parent._children.RemoveAt(parent.IndexOf(this));
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetLocalPose(value, _localRotation);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        // Normalising would turn a NaN into the identity, which the guard could then no longer refuse.
        set => SetLocalPose(_localPosition, value.IsAllFinite ? value.Normalized : value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (!value.IsAllFinite)
            {
                SceneObject.RefuseNonFinite("scale");
                return;
            }

            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null || !value.IsAllFinite ? value : Quaternion.Conjugate(Parent.Rotation) * value.Normalized;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the hierarchy; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    /// <summary>Takes local points to the parent's space.</summary>
    public Matrix4x4 LocalMatrix => Compose(_localPosition, _localRotation, _localScale);

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_stale)
            {
                var local = Compose(_localPosition, _localRotation, _localScale);
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _stale = false;
            }

            return ref _worldMatrix;
        }
    }

    public Transform GetChild(int index) => _children[index];

    /// <summary>The descendant at a path of names such as "Panel/Close", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>True for the transform itself and for its descendants.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this the parent's last child. A detached object enters the scene with a parent that is in it.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"'{Name}' cannot become a child of itself.", nameof(parent));

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var wasRoot = Parent is null;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        Invalidate();
        OnParentChanged();

        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale);
        }

        SkipInterpolation();
        SceneObject.OnParentChanged(wasRoot);
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Turns about the transform's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = _localRotation * Quaternion.Euler(eulerDegrees);

    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(Quaternion.Conjugate(_localRotation).Rotate(inParent - _localPosition), _localScale);
    }

    internal void Detach()
    {
        Parent?._children.RemoveAt(Parent.IndexOf(this));
        Parent = null;
    }

    /// <summary>A parentless transform of the same kind and local pose.</summary>
    internal virtual Transform CopyPose() => CopyPoseTo(new Transform());

    private protected T CopyPoseTo<T>(T copy) where T : Transform
    {
        (copy._localPosition, copy._localRotation, copy._localScale) = (_localPosition, _localRotation, _localScale);
        return copy;
    }

    private protected virtual void OnParentChanged()
    {
    }

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    // Effects scale parents through zero; an axis without extent keeps its value instead of turning into NaN.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    // From the end, since the newest children are the ones that leave soonest.
    private int IndexOf(Transform child)
    {
        var index = _children.Count - 1;
        while (_children[index] != child)
            index--;
        return index;
    }

    private void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (!position.IsAllFinite || !rotation.IsAllFinite)
        {
            SceneObject.RefuseNonFinite(position.IsAllFinite ? "rotation" : "position");
            return;
        }

        if (position == _localPosition && rotation == _localRotation)
            return;

        RememberPoseBeforeStep();
        (_localPosition, _localRotation) = (position, rotation);
        Invalidate();
    }

    private void Invalidate()
    {
        if (_stale)
            return;

        _stale = true;
        SceneObject.NotifyTransformWatchers();
        foreach (var child in _children)
            child.Invalidate();
    }
}
