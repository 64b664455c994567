/*
 * Resizes its rect to match a sample rect while holding a fixed proportion, once at start if
 * playAwake is set and otherwise when Resize is called. It does not follow later changes of the
 * sample, so callers must call Resize again.
 */
using Kelda.Engine.UI;

namespace Olvex_Library.Common;

/// <summary>Sizes its rect after a sample rect while keeping its own proportions.</summary>
public sealed class KeepRatio : Component
{
    public enum Mode
    {
        /// <summary>Covers the whole sample.</summary>
        FullSample,

        /// <summary>Fits inside the sample.</summary>
        FullObject,
        FullWidth,
        FullHeight,
    }

    public required RectTransform sampleRect { private get; init; }
    public Mode mode { private get; init; }

    /// <summary>The object's proportions, as width and height.</summary>
    public required Vector2 sampleRatio { private get; init; }

    public bool playAwake { private get; init; } = true;

    public RectTransform SampleRect => sampleRect;
    public Mode Mode1 => mode;
    public Vector2 SampleRatio => sampleRatio;
    public bool PlayAwake => playAwake;
    public RectTransform RectTrans => SceneObject.RectTransform;

    public void Resize()
    {
        // With both anchors on one point, SizeDelta is the size itself rather than a difference
        // from the parent's.
        RectTrans.AnchorMin = RectTrans.AnchorMax = new Vector2(0.5f);
        // The scale each axis would need. A 400 by 200 sample and a ratio of (1, 2) give (400,
        // 100): FullSample takes 400 for 400 by 800, FullObject takes 100 for 100 by 200. Neither
        // part of the ratio may be zero.
        var toMatch = sampleRect.Size / sampleRatio;
        RectTrans.SizeDelta = mode switch
        {
            Mode.FullSample => sampleRatio * MathF.Max(toMatch.X, toMatch.Y),
            Mode.FullObject => sampleRatio * MathF.Min(toMatch.X, toMatch.Y),
            Mode.FullWidth => sampleRatio * toMatch.X,
            Mode.FullHeight => sampleRatio * toMatch.Y,
            _ => RectTrans.SizeDelta,
        };
    }

    protected override void Start()
    {
        if (playAwake)
            Resize();
    }
}
