namespace Kelda.Engine.Rendering;

/// <summary>Receives read-back pixels, bottom row first and valid only during the call; none when the read-back failed.</summary>
public delegate void ReadbackHandler(ReadOnlySpan<Color32> pixels);
