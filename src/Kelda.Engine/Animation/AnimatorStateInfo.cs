namespace Kelda.Engine.Animation;

/// <summary>Where a layer stands. The normalised time counts passes and runs on past 1, looping or not.</summary>
public readonly record struct AnimatorStateInfo(string? Name, float NormalisedTime, bool Loops);
