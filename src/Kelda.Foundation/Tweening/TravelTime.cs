namespace Olvex_Library.Common;

/// <summary>How long a value takes from one place to another at a given speed.</summary>
static class TravelTime
{
    public static float Of(float from, float to, float velocity) => MathF.Abs(to - from) / velocity;

    public static float Of(Vector2 from, Vector2 to, float velocity) => Vector2.Distance(from, to) / velocity;

    public static float Of(Vector3 from, Vector3 to, float velocity) => Vector3.Distance(from, to) / velocity;
}
