/*
 * Turns glue strokes into a progress value and ends the step once enough is covered. Each frame,
 * Update ticks the painter, moves the shown progress towards the last measured coverage and, after
 * gluing, asks the probe for a new measurement, which arrives frames later through Measured. At
 * the threshold, FillTheRest wipes the texture white and Finish raises the completion event.
 * ResetRTAndProgression rearms all this for a new surface.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using Kelda.Engine.Routines;
using Kelda.Engine.UI;
using Kelda.Game.Cases;

namespace Kelda.Game.Steps.Glue;

/// <summary>A step that ends by itself once a surface is covered with glue: a wipe fills the last gaps.</summary>
public abstract class GlueCoverageStep : StepBase
{
    float _targetProgress, _progress;
    bool _autoFilled;
    Routine? _fillCo;

    public enum FillMode { Horizontal, Vertical }

    public event Action<float>? onProgressChanged;
    public event Action? onStepCompleted;

    public required GluePainter painter { get; init; }
    public CoverageProbe probe { get; init; } = new();

    /// <summary>The glue texture; the glue camera's target when none is given.</summary>
    public RenderTexture? glueRT { get; init; }

    public Image? progressBar { get; init; }
    public float completeThreshold { get; init; } = 0.995f;
    public bool smoothProgress { get; init; } = true;
    public float progressSmoothSpeed { get; init; } = 6;
    public bool forceDontClearColor { get; init; } = true;
    public bool animateFillOnComplete { get; init; } = true;
    public float fillDuration { get; init; } = 0.6f;
    public FillMode fillMode { get; init; }
    public bool invertFill { get; init; }
    public bool completeAfterFill { get; init; } = true;

    /// <summary>The coverage that the meter shows, in 0..1.</summary>
    public float Progress => _progress;

    protected RenderTexture? SrcRT => glueRT ?? painter.glueCam.TargetTexture;

    /// <summary>Starts afresh on a surface, with a clean texture and the tube at its rest point.</summary>
    protected void ResetRTAndProgression(MeshCollider? surface)
    {
        // A wipe still running from before would draw white into the cleaned texture and then
        // finish the step.
        StopRoutine(_fillCo);
        ResetProgress();
        Rt.Clear(SrcRT, Color.Clear);
        painter.SetUp(surface, SrcRT);
    }

    protected override void Wake()
    {
        painter.ToolEffect = painter.glueTool.GetInChildren<ParticleSystem>();
        painter.HoldTool();
        probe.Measured += coverage => _targetProgress = coverage;
    }

    protected override void OnEnable() => ResetProgress();

    protected override void Update()
    {
        if (TakesInput)
            painter.Tick();
        else
            painter.StopSpraySmooth();
        // At the default speed of 6, a frame of 0.02 s moves the meter by at most 0.12.
        var stride = Time.RealDeltaTime * progressSmoothSpeed;
        ShowProgress(smoothProgress ? Scalar.MoveTowards(_progress, _targetProgress, stride) : _targetProgress);
        // The measured value counts too, so the fill need not wait for a smoothed meter to catch
        // up; _autoFilled lets it start once per reset.
        if (!_autoFilled && MathF.Max(_targetProgress, Progress) >= completeThreshold)
            FillTheRest();
        // The flag is cleared only when a probe starts, so a stroke made within the check interval
        // is still measured later.
        if (painter._sprayedThisFrame && SrcRT is { } source && probe.TryProbe(source))
            painter._sprayedThisFrame = false;
    }

    protected override void OnDisable()
    {
        painter.StopSprayImmediate();
        probe.Release();
        StopRoutine(_fillCo);
    }

    void ResetProgress()
    {
        painter.StopSprayImmediate();
        (painter._sprayedThisFrame, _autoFilled, _targetProgress) = (false, false, 0);
        probe.Reset();
        ShowProgress(0);
        // The camera must not wipe its target between frames, or earlier strokes would vanish and
        // coverage could not build up.
        if (forceDontClearColor)
            painter.glueCam.ClearMode = ClearMode.Nothing;
    }

    void ShowProgress(float progress)
    {
        _progress = progress;
        progressBar?.FillAmount = progress;
        onProgressChanged?.Invoke(progress);
    }

    void FillTheRest()
    {
        (_autoFilled, _targetProgress) = (true, 1);
        if (animateFillOnComplete && SrcRT is { } source)
            _fillCo = StartRoutine(Wipe(source));
        else
            Finish();
    }

    IEnumerator<Wait> Wipe(RenderTexture texture)
    {
        // The last drawn share stays below 1, and a duration of zero draws nothing; Finish whitens
        // the whole texture either way.
        for (var t = 0f; t < fillDuration; t += Time.RealDeltaTime)
        {
            var share = Scalar.Clamp01(t / MathF.Max(fillDuration, 0.0001f));
            Graphics.DrawTexture(texture, WipedArea(texture.Size, share), Texture2D.White);
            yield return Wait.Frame;
        }
        Finish();
    }

    // From the left or from the top, unless inverted.
    Rect WipedArea(Vector2 size, float share)
    {
        var (width, height) = (MathF.Round(share * size.X), MathF.Round(share * size.Y));
        // With a width of 512 and a share of 0.25, the strip is 128 wide and starts at 0, or at
        // 384 when inverted.
        return fillMode == FillMode.Horizontal
            ? new Rect(invertFill ? size.X - width : 0, 0, width, size.Y)
            : new Rect(0, invertFill ? 0 : size.Y - height, size.X, height);
    }

    void Finish()
    {
        // The texture turns white even when completeAfterFill is false; only the event and the
        // completion are then left out.
        Rt.Clear(SrcRT, Color.White);
        if (!completeAfterFill)
            return;
        onStepCompleted?.Invoke();
        // Where the event leads to the sequencer, that has completed the step already.
        if (TakesInput)
            CompleteStep();
    }
}
