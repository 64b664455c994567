namespace Kelda.Bench;

/// <summary>
/// One turn of the game, up to its picture standing in the window: the time it took, and what it allocated. The bytes are
/// the whole process's, workers included, since all of it is collected alike; the main thread's are the turn's own share.
/// </summary>
readonly record struct FrameCost(double Milliseconds, long Bytes, long MainThreadBytes);
