namespace Kelda.Engine.Maths;

/// <summary>Directions and operations that the engine's left-handed, +Y up, +Z forward space adds to vectors.</summary>
public static class Vectors
{
    const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero when the vector is too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0 ? target : current + (target - current) * (maxStep / distance);
        }

        public static Vector3 SmoothDamp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime) =>
            new(Scalar.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
                Scalar.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
                Scalar.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime));

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 unitNormal) =>
            value - unitNormal * Vector3.Dot(value, unitNormal);
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1, or zero when the vector is too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector2.Zero;

        /// <summary>The vector turned counter-clockwise.</summary>
        public Vector2 Rotated(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
            return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
        }

        /// <summary>The counter-clockwise turn in degrees from one direction to another; 0 when either has no length.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            from.Length() * to.Length() < 1e-15f
                ? 0
                : MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * Scalar.RadiansToDegrees;
    }
}
