namespace Kelda.Engine.Particles;

/// <summary>A number that each particle draws at random; written as one number or as <c>(min, max)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Min == Max ? Min : GameRandom.Range(Min, Max);
}
