namespace Kelda.Bench;

/// <summary>One turn of the game, up to its picture standing in the window: the time it took, and what it allocated.</summary>
readonly record struct FrameCost(double Milliseconds, long Bytes);
