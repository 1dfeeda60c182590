/*
 * Builds tweens that move, turn, scale or shake a transform. Each passes Tween a callback that
 * runs on the first step, reads the start value then and returns the function applied from there
 * on, so a later tween in a sequence starts where the earlier one ended. Most set an absolute
 * value at each step; the shakes add only their change since the last one.
 */
namespace Ferrowind.Engine.Tweens;

/// <summary>The tweens of a transform. They ease out unless told otherwise, and have to be played.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float duration, Func<float, float>? ease = null) => new(transform, duration, () =>
        {
            var from = transform.Position;
            return t => transform.Position = Vector3.Lerp(from, to, (ease ?? Ease.OutQuad)(t));
        });

        public Tween TweenScale(Vector3 to, float duration, Func<float, float>? ease = null) => new(transform, duration, () =>
        {
            var from = transform.LocalScale;
            return t => transform.LocalScale = Vector3.Lerp(from, to, (ease ?? Ease.OutQuad)(t));
        });

        public Tween TweenRotation(Quaternion to, float duration, Func<float, float>? ease = null) => new(transform, duration, () =>
        {
            var from = transform.Rotation;
            return t => transform.Rotation = Quaternion.Slerp(from, to, (ease ?? Ease.OutQuad)(t));
        });

        /// <summary>Moves to a world position in parabolic hops of the given height.</summary>
        public Tween TweenJump(Vector3 to, float height, int jumps, float duration) => new(transform, duration, () =>
        {
            var from = transform.Position;
            return t =>
            {
                // The fraction of the current hop. With two jumps, t = 0.25 gives 0.5 and the full
                // height, while t = 0.5 and t = 1 give 0, on the ground.
                var hop = t * jumps % 1f;
                transform.Position = Vector3.Lerp(from, to, t) + Vector3.Up * (4f * hop * (1f - hop) * height);
            };
        });

        /// <summary>Shakes on top of whatever else moves the transform, fading out to no offset.</summary>
        public Tween ShakePosition(float duration, Vector3 strength, int shakesPerSecond = 10) =>
            Shake(transform, duration, strength, shakesPerSecond, change => transform.LocalPosition += change);

        /// <inheritdoc cref="ShakePosition"/>
        public Tween ShakeScale(float duration, Vector3 strength, int shakesPerSecond = 10) =>
            Shake(transform, duration, strength, shakesPerSecond, change => transform.LocalScale += change);
    }

    private static Tween Shake(Transform transform, float duration, Vector3 strength, int shakesPerSecond, Action<Vector3> nudge) =>
        new(transform, duration, () =>
        {
            // The loop below fills entries from 1 up to shakes - 1, so at least two are needed for
            // any movement.
            var shakes = Math.Max(2, (int)(shakesPerSecond * duration));
            // The first entry and the last two stay zero: the shake starts and ends without
            // offset, and t = 1 can still read index + 1.
            var offsets = new Vector3[shakes + 2];
            for (var i = 1; i < shakes; i++)
            {
                var direction = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized;
                // The strength falls linearly: five shakes give factors of 1, 0.8, 0.6 and 0.4.
                offsets[i] = direction * strength * (1f - (i - 1f) / shakes);
            }

            var applied = Vector3.Zero;
            return t =>
            {
                var index = (int)(t * shakes);
                var offset = Vector3.Lerp(offsets[index], offsets[index + 1], t * shakes - index);
                // Only the difference is added, so the nudges sum to the current offset and cancel
                // out, up to rounding, at t = 1.
                nudge(offset - applied);
                applied = offset;
            };
        });
}
