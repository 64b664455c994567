/*
 * Builds moves, jumps, turns and shakes of a Transform as extension members of TweenPresetManager.
 * A form with a start places or turns the object during the call, then passes on to the form of
 * the same name without one. Velocity forms measure from where the object stands at the call and
 * have TravelTime give the duration. For moves and turns, isLocal has to reach each step alike, so
 * that start, distance and target share one space.
 */
using Kelda.Engine.Tweens;

namespace Olvex_Library.Common;

/// <summary>Preset moves and turns. Jumps start, and are measured, in the world even when local.</summary>
public static class MotionPresets
{
    extension(TweenPresetManager presets)
    {
        public Tween TweenMoveTime(
            Transform trans, Vector3 to, float duration, bool isLocal = false, bool isUsingUnscaleTime = false) =>
            trans.TweenMove(to, duration, isLocal).OnRealTime(isUsingUnscaleTime);

        // A second vector selects this overload and makes the first one the start; the object
        // jumps there at once, before the tween's first step.
        public Tween TweenMoveTime(
            Transform trans, Vector3 start, Vector3 to, float duration, bool isLocal = false, bool isUsingUnscaleTime = false)
        {
            trans.Place(start, isLocal);
            return presets.TweenMoveTime(trans, to, duration, isLocal, isUsingUnscaleTime);
        }

        // PositionIn reads the position in the same space that the tween moves in. Mixing local
        // and world here would give a wrong distance and so a wrong speed.
        public Tween TweenMoveVelocity(
            Transform trans, Vector3 to, float velocity, bool isLocal = false, bool isUsingUnscaleTime = false) =>
            trans.TweenMove(to, TravelTime.Of(trans.PositionIn(isLocal), to, velocity), isLocal).OnRealTime(isUsingUnscaleTime);

        public Tween TweenMoveVelocity(
            Transform trans, Vector3 start, Vector3 to, float velocity, bool isLocal = false, bool isUsingUnscaleTime = false)
        {
            // Placing comes first, because the next call measures the distance from the object's
            // current position.
            trans.Place(start, isLocal);
            return presets.TweenMoveVelocity(trans, to, velocity, isLocal, isUsingUnscaleTime);
        }

        // Only X is measured and moved, so the other two axes neither lengthen the duration nor
        // get changed by this tween.
        public Tween TweenMoveVelocityX(
            Transform trans, float to, float velocity, bool isLocal = false, bool isUsingUnscaleTime = false) =>
            trans.TweenMoveX(to, TravelTime.Of(trans.PositionIn(isLocal).X, to, velocity), isLocal)
                .OnRealTime(isUsingUnscaleTime);

        public Tween TweenMoveVelocityX(
            Transform trans, float start, float to, float velocity, bool isLocal = false, bool isUsingUnscaleTime = false)
        {
            // Replaces X alone and keeps Y and Z as read in the same space: from (1, 2, 3), a
            // start of 5 places the object at (5, 2, 3).
            trans.Place(trans.PositionIn(isLocal) with { X = start }, isLocal);
            return presets.TweenMoveVelocityX(trans, to, velocity, isLocal, isUsingUnscaleTime);
        }

        // The vertical twin of TweenMoveVelocityX: the duration depends on the Y distance alone.
        public Tween TweenMoveVelocityY(
            Transform trans, float to, float velocity, bool isLocal = false, bool isUsingUnscaleTime = false) =>
            trans.TweenMoveY(to, TravelTime.Of(trans.PositionIn(isLocal).Y, to, velocity), isLocal)
                .OnRealTime(isUsingUnscaleTime);

        public Tween TweenMoveVelocityY(
            Transform trans, float start, float to, float velocity, bool isLocal = false, bool isUsingUnscaleTime = false)
        {
            // Read and placed with the same isLocal; otherwise the X and Z copied over would be
            // taken for coordinates of another space.
            trans.Place(trans.PositionIn(isLocal) with { Y = start }, isLocal);
            return presets.TweenMoveVelocityY(trans, to, velocity, isLocal, isUsingUnscaleTime);
        }

        // The duration covers the whole run of jumps, so raising numJump makes each jump quicker,
        // not the tween longer.
        public Sequence TweenJumpTime(
            Transform trans, Vector3 to, float jumpPower, int numJump, float duration,
            bool isLocal = false, bool isUsingUnscaleTime = false) =>
            trans.TweenJump(to, jumpPower, numJump, duration, isLocal).OnRealTime(isUsingUnscaleTime);

        public Sequence TweenJumpTime(
            Transform trans, Vector3 start, Vector3 to, float jumpPower, int numJump, float duration,
            bool isLocal = false, bool isUsingUnscaleTime = false)
        {
            // Assigns the world position whatever isLocal says, so start is a world point in
            // either case.
            trans.Position = start;
            return presets.TweenJumpTime(trans, to, jumpPower, numJump, duration, isLocal, isUsingUnscaleTime);
        }

        // The duration comes from the distance between the current position and the target. The
        // jump height and the number of jumps do not enter into it, so higher or more jumps take
        // the same time.
        public Sequence TweenJumpVelocity(
            Transform trans, Vector3 to, float jumpPower, int numJump, float velocity,
            bool isLocal = false, bool isUsingUnscaleTime = false) =>
            trans.TweenJump(to, jumpPower, numJump, TravelTime.Of(trans.Position, to, velocity), isLocal)
                .OnRealTime(isUsingUnscaleTime);

        public Sequence TweenJumpVelocity(
            Transform trans, Vector3 start, Vector3 to, float jumpPower, int numJump, float velocity,
            bool isLocal = false, bool isUsingUnscaleTime = false)
        {
            // Must precede the next call, which reads Position again to work out the duration.
            trans.Position = start;
            return presets.TweenJumpVelocity(trans, to, jumpPower, numJump, velocity, isLocal, isUsingUnscaleTime);
        }

        // The target is given as Euler angles, and mode goes to the engine unchanged.
        public Tween TweenRotate(
            Transform trans, Vector3 to, float duration, RotationMode mode,
            bool isLocal = false, bool isUsingUnscaleTime = false) =>
            trans.TweenRotate(to, duration, mode, isLocal).OnRealTime(isUsingUnscaleTime);

        public Tween TweenRotate(
            Transform trans, Vector3 start, Vector3 to, float duration, RotationMode mode,
            bool isLocal = false, bool isUsingUnscaleTime = false)
        {
            // The start angles become a quaternion before they are applied, while the target stays
            // as angles for the tween. The same isLocal serves both, so the turn begins and ends
            // in one space.
            trans.Turn(Quaternion.Euler(start), isLocal);
            return presets.TweenRotate(trans, to, duration, mode, isLocal, isUsingUnscaleTime);
        }

        // One strength is spread over all three axes, so 1 becomes (1, 1, 1). There is no start,
        // target or isLocal here, as the shake works from the object's own place.
        public Tween TweenShake(
            Transform trans, float duration, float strength = 1, int vibrato = 10, float randomness = 90,
            bool snapping = false, bool fadeOut = true, bool isUsingUnscaleTime = false) =>
            trans.TweenShake(duration, new Vector3(strength), vibrato, randomness, snapping, fadeOut)
                .OnRealTime(isUsingUnscaleTime);
    }
}
