/*
 * Builds tweens that read a transform's value through one delegate and write each step through
 * another, mostly by way of Tween.To. Position and rotation go through PositionIn, RotationIn,
 * Place and Turn, where one flag picks local or world space for reading and writing alike. The
 * jump works out its own path, while punch and shake leave theirs to Wobble.
 */
namespace Kelda.Engine.Tweens;

/// <summary>Tweens of a transform's position, rotation and scale.</summary>
public static class TransformTweens
{
    const int X = 0;
    const int Y = 1;

    extension(Transform transform)
    {
        public Tween TweenMove(Vector3 to, float duration, bool local = false) =>
            Tween.To(transform, () => transform.PositionIn(local), value => transform.Place(value, local), to, duration);

        public Tween TweenLocalMove(Vector3 to, float duration) => transform.TweenMove(to, duration, local: true);

        public Tween TweenMoveX(float to, float duration, bool local = false) => transform.TweenAxis(X, to, duration, local);

        public Tween TweenMoveY(float to, float duration, bool local = false) => transform.TweenAxis(Y, to, duration, local);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, to, duration);

        public Tween TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        // Only Y is replaced, in the scale as it stands at that step, so changes made to X and Z
        // meanwhile survive; TweenScale writes all three.
        public Tween TweenScaleY(float to, float duration) => Tween.To(
            transform, () => transform.LocalScale.Y,
            y => transform.LocalScale = transform.LocalScale with { Y = y }, to, duration);

        public Tween TweenRotate(Quaternion to, float duration, bool local = false) =>
            Tween.To(transform, () => transform.RotationIn(local), value => transform.Turn(value, local), to, duration);

        // Shortest goes by quaternion, so whole turns are lost: 360 degrees ends where 0 does.
        // Unwrapped moves the angles themselves, so 0 to 720 makes two turns. The last arm scales
        // the added angles by progress, 180 of 360 at the halfway point, and multiplies on the
        // right to turn about the object's own axes; there the flag only picks which rotation is
        // read and written.
        public Tween TweenRotate(Vector3 euler, float duration, RotationMode mode = RotationMode.Shortest, bool local = false) =>
            mode switch
            {
                RotationMode.Shortest => transform.TweenRotate(Quaternion.Euler(euler), duration, local),
                RotationMode.Unwrapped => Tween.To(
                    transform,
                    () => local ? transform.LocalEulerAngles : transform.EulerAngles,
                    angles => transform.Turn(Quaternion.Euler(angles), local),
                    euler,
                    duration),
                _ => Tween.Custom(transform, duration, () => transform.RotationIn(local),
                    (start, t) => transform.Turn(start * Quaternion.Euler(euler * t), local)),
            };

        public Tween TweenLocalRotate(Vector3 euler, float duration, RotationMode mode = RotationMode.Shortest) =>
            transform.TweenRotate(euler, duration, mode, local: true);

        /// <summary>Travels to a point in equal hops that each rise <paramref name="height"/> above the straight line.</summary>
        public Sequence TweenJump(Vector3 to, float height, int jumps, float duration, bool local = false) =>
            Tween.Sequence(transform).Append(Tween.Custom(transform, duration, () => transform.PositionIn(local), (start, t) =>
            {
                // How far the current hop has come: with 3 jumps, t = 0.5 gives 1.5 and so 0.5,
                // the top of the second hop. A count below 1 plays as one hop.
                var hop = t * Math.Max(1, jumps) % 1;
                // The factor 4 * hop * (1 - hop) is 0 where a hop starts or lands and 1 in its
                // middle, so the rise peaks at the height; at t = 1 hop is 0 and the transform
                // stands on the end point.
                transform.Place(Vector3.Lerp(start, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop)), local);
            }).WithEase(Ease.Linear));

        public Tween TweenPunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble.Punch(punch, duration, vibrato, elasticity)
                .Play(transform, () => transform.LocalScale, value => transform.LocalScale = value, duration);

        public Tween TweenPunchScale(float punch, float duration, int vibrato = 10, float elasticity = 1) =>
            transform.TweenPunchScale(new Vector3(punch), duration, vibrato, elasticity);

        /// <summary>Shakes the local position; <paramref name="snapping"/> keeps it on whole numbers.</summary>
        public Tween TweenShake(
            float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool snapping = false,
            bool fadeOut = true) =>
            Wobble.Shake(strength, duration, vibrato, randomness, fadeOut).Play(
                transform,
                () => transform.LocalPosition,
                value => transform.LocalPosition = snapping ? Vector3.Round(value) : value,
                duration);

        // The position is read again at each write and one element replaced, so an X and a Y tween
        // can run together on one transform.
        Tween TweenAxis(int axis, float to, float duration, bool local) => Tween.To(
            transform,
            () => transform.PositionIn(local)[axis],
            value => transform.Place(transform.PositionIn(local).WithElement(axis, value), local),
            to,
            duration);

        public Vector3 PositionIn(bool local) => local ? transform.LocalPosition : transform.Position;

        Quaternion RotationIn(bool local) => local ? transform.LocalRotation : transform.Rotation;

        // Counterpart of PositionIn: a tween must give both the same flag, or a value read in one
        // space would be written in the other.
        public void Place(Vector3 position, bool local)
        {
            if (local)
                transform.LocalPosition = position;
            else
                transform.Position = position;
        }

        public void Turn(Quaternion rotation, bool local)
        {
            if (local)
                transform.LocalRotation = rotation;
            else
                transform.Rotation = rotation;
        }
    }
}
