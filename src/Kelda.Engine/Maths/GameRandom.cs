namespace Kelda.Engine.Maths;

/// <summary>The running game's random numbers, repeatable from the host's seed.</summary>
public static class GameRandom
{
    /// <summary>A number in [0, 1).</summary>
    public static float Value => GameLoop.Current.Random.NextSingle();

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : GameLoop.Current.Random.Next(min, max);

    public static float Range(float min, float max) => Scalar.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
