namespace Kelda.Engine.Tweens;

/// <summary>A point of an <see cref="AnimationCurve"/> with the slopes at which the curve reaches and leaves it.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
