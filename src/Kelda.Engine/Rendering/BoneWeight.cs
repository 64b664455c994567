namespace Kelda.Engine.Rendering;

/// <summary>The two bones that a vertex follows, and the share (0..1) of the second.</summary>
public readonly record struct BoneWeight(int First, int Second = 0, float Blend = 0);
