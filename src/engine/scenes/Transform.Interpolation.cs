namespace Ferrowind.Engine.Scenes;

// Physics steps come at 50 Hz and pictures at 60, so whatever a step moved is drawn between its last two poses.
public partial class Transform
{
    private Vector3 _positionBeforeStep;
    private Quaternion _rotationBeforeStep;
    private int _movedInStep = -1;
    private int _placedInStep = -1;
    private int _pictureFrame = -1;
    private bool _isBetweenPoses;
    private Matrix4x4 _pictureMatrix;

    /// <summary>The world matrix to draw with. Read it only between frames: it is worked out once per frame.</summary>
    public ref readonly Matrix4x4 PictureMatrix => ref IsBetweenPoses(SceneObject.Engine.Clock) ? ref _pictureMatrix : ref WorldMatrix;

    /// <summary>Makes this step's move a jump, for an object that was placed rather than moved.</summary>
    public void SkipInterpolation()
    {
        var clock = SceneObject.Engine.Clock;
        _movedInStep = -1;
        _placedInStep = clock.InStep ? clock.StepCount : -1;
    }

    private void RememberPoseBeforeStep()
    {
        var clock = SceneObject.Engine.Clock;
        if (!clock.InStep)
            _movedInStep = -1;
        else if (_movedInStep != clock.StepCount && _placedInStep != clock.StepCount)
            (_movedInStep, _positionBeforeStep, _rotationBeforeStep) = (clock.StepCount, _localPosition, _localRotation);
    }

    private bool IsBetweenPoses(Clock clock)
    {
        if (_pictureFrame == clock.FrameCount)
            return _isBetweenPoses;

        _pictureFrame = clock.FrameCount;
        var moved = _movedInStep == clock.StepCount;
        _isBetweenPoses = moved || (Parent?.IsBetweenPoses(clock) ?? false);
        if (_isBetweenPoses)
        {
            var local = moved
                ? Compose(
                    Vector3.Lerp(_positionBeforeStep, _localPosition, clock.StepFraction),
                    Quaternion.Lerp(_rotationBeforeStep, _localRotation, clock.StepFraction),
                    _localScale)
                : Compose(_localPosition, _localRotation, _localScale);
            _pictureMatrix = Parent is null ? local : local * Parent.PictureMatrix;
        }

        return _isBetweenPoses;
    }
}
