/*
 * Dries the painted texture by stamping blur onto it. SetUp gives the camera its target and the
 * drier its collider, without which Update does nothing. In each frame Update asks the drier for a
 * texture coordinate, and StampTowards turns the way from the last one into stamps and raises the
 * meter. Once the next gain would fill the meter, and autoCompleteAtFull is set, Finish takes
 * over: it blocks Update through _finishing, runs the optional sweep and asks StepFlow for the
 * next step.
 */
using Kelda.Engine.Rendering;
using Kelda.Engine.Routines;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Cases;
using Kelda.Game.Crafting;
using Kelda.Game.Player;

namespace Kelda.Game.Steps.Drier;

/// <summary>Drying: the paint melts wherever the drier points, and a full meter ends it with one sweep over all.</summary>
public sealed class BlurStep : StepBase
{
    /// <summary>
    /// Turns the sweep's duration into a number of frames. The sweep waits by frames and not by the
    /// clock, so at 30 frames a second it takes about twice the set time.
    /// </summary>
    const int SweepFramesPerSecond = 60;
    const int MostSweepStampsPerFrame = 512;

    Vector2 _lastUV;
    bool _hasLastUV;
    float _stampCooldown;
    bool _finishing;
    ReplayedTween? _tween;

    public required HairDrier drier { get; init; }

    /// <summary>Its target is the texture that is dried.</summary>
    public required Camera paintCam { get; init; }

    public required SceneObject tutorial { get; init; }
    public required Image progressBar { get; init; }
    public Shader? blurStampShader { get; init; }
    public bool blurOnDrag { get; init; } = true;
    public float blurRadiusPx { get; init; } = 20;
    public float blurStrength { get; init; } = 0.9f;
    public float spacingFactor { get; init; } = 0.6f;
    public int maxStampsPerSecond { get; init; } = 90;
    public float bleedScale { get; init; } = 0.8f;
    public float bleedExtraPx { get; init; } = 12;
    public float bleedStrength { get; init; } = 0.7f;
    public float bleedExtentScale { get; init; } = 3;
    public float edgeSoftUV { get; init; } = 0.012f;
    public bool autoCompleteAtFull { get; init; } = true;
    public bool autoSweepAtFull { get; init; } = true;
    /// <summary>
    /// Gained once for a whole round of stamps: a round of nine adds as much as a round of one.
    /// </summary>
    public float progressPerStamp { get; init; } = 0.01f;
    public float completeDelay { get; init; } = 0.15f;
    public int finishGrid { get; init; } = 18;
    public float finishExtraRadiusMul { get; init; } = 1.25f;
    public float finishStrength { get; init; } = 0.6f;
    public float finishSweepDuration { get; init; } = 0.5f;

    /// <summary>
    /// Made on first use, because the settings that it copies are init properties, which are not
    /// yet set while the fields are initialized.
    /// </summary>
    BlurBrushStamp _blur => field ??= new BlurBrushStamp(blurStampShader)
    {
        bleedScale = bleedScale,
        bleedExtraPx = bleedExtraPx,
        bleedStrength = bleedStrength,
        bleedExtentScale = bleedExtentScale,
        edgeSoftUV = edgeSoftUV,
    };

    float NextFill => Scalar.Clamp01(progressBar.FillAmount + progressPerStamp);

    public override void SetUp(PhoneCase phoneCase)
    {
        paintCam.TargetTexture = phoneCase._paintRT;
        drier.caseCollider = phoneCase.CaseCollider;
        progressBar.FillAmount = 0;
    }

    public override void CompleteStep()
    {
        UserTracking.TutorialAction(ActionTut.dry_end);
        SceneObject.SetActive(false);
    }

    protected override void Wake()
    {
        tutorial.SetActive(!TutorialProgress.IsDone);
        if (!TutorialProgress.IsDone)
            UserTracking.TutorialAction(ActionTut.dry_start);
    }

    protected override void OnEnable()
    {
        (_hasLastUV, _stampCooldown, _finishing, progressBar.FillAmount) = (false, 0, false, 0);
        // Finish hides the button, so it has to be shown again when the step is enabled anew.
        _btnDone?.SceneObject.SetActive(true);
        drier.Reset();
        if (TutorialProgress.IsDone)
            tutorial.SetActive(false);
    }

    protected override void Update()
    {
        if (!TakesInput || _finishing || drier.caseCollider is null)
            return;
        // Tick stands first in the condition so that the drier still moves when blurOnDrag is off.
        // A frame without a spot forgets the last one, or the next stroke would be joined to the
        // old one by a line of stamps.
        if (drier.Tick() is { } uv && blurOnDrag && paintCam.TargetTexture is { } texture)
            StampTowards(uv, texture);
        else
            _hasLastUV = false;
        if (drier.IsDragging)
            tutorial.SetActive(false);
    }

    // Done may be pressed with a second finger while the drier is still blowing.
    protected override void OnDisable()
    {
        drier.SwitchOff();
        _tween?.Kill();
    }

    /// <summary>Stamps evenly along the way from the last spot, so that a fast stroke leaves no gaps.</summary>
    void StampTowards(Vector2 uv, RenderTexture texture)
    {
        // A frame within the cooldown leaves _lastUV alone, so the next round also covers the way
        // that the finger went meanwhile.
        _stampCooldown -= Time.DeltaTime;
        if (_stampCooldown > 0)
            return;
        var from = _hasLastUV ? _lastUV : uv;
        // In texture coordinates: a radius of 20 on a texture 1024 wide, times 0.6, gives about
        // 0.0117. A move of 0.1 is then 8.5 spacings long, which the next line cuts to 8 and
        // raises to 9 stamps. The added one lets a resting finger stamp too, and the floor of
        // 0.0001 prevents a division by zero.
        var spacing = blurRadiusPx / Math.Max(texture.Width, texture.Height) * spacingFactor;
        var stamps = (int)(Vector2.Distance(from, uv) / MathF.Max(spacing, 0.0001f)) + 1;
        for (var k = 1; k <= stamps; k++)
        {
            // Counting from 1 leaves out the start, which the last round has already stamped, and
            // puts the final stamp exactly on the finger.
            _blur.Stamp(texture, Vector2.Lerp(from, uv, (float)k / stamps), blurRadiusPx, blurStrength);
            if (autoCompleteAtFull && NextFill >= 1)
            {
                StartRoutine(Finish(texture));
                return;
            }
        }
        // The meter gains on what it shows, which no stamp changes within a frame: one tween serves the whole round.
        FillMeter(NextFill, 0.1f);
        (_lastUV, _hasLastUV, _stampCooldown) = (uv, true, 1f / Math.Max(1, maxStampsPerSecond));
    }

    void FillMeter(float fill, float seconds)
    {
        // Made once: a stroke asks for a new gain every stamp round.
        _tween ??= progressBar.ReplayedFill();
        _tween.Play(fill, seconds).WithEase(Ease.OutCubic);
    }

    IEnumerator<Wait> Finish(RenderTexture texture)
    {
        // From here Update returns early and Tick no longer runs, so the drier has to be switched
        // off here.
        _finishing = true;
        drier.SwitchOff();
        tutorial.SetActive(false);
        FillMeter(1, 0.15f);
        if (autoSweepAtFull)
            yield return Wait.For(Sweep(texture));
        drier.Hide();
        _btnDone?.SceneObject.SetActive(false);
        yield return Wait.Seconds(completeDelay);
        StepFlow.instance.Next();
    }

    IEnumerator<Wait> Sweep(RenderTexture texture)
    {
        var side = Math.Max(4, finishGrid);
        var cells = side * side;
        var frames = finishSweepDuration * SweepFramesPerSecond;
        // With the defaults, 18 * 18 = 324 cells over 0.5 * 60 = 30 frames make 10.8, so 11 stamps
        // a frame. A duration of zero divides to infinity, which the clamp turns into the upper
        // limit.
        var perFrame = (int)Math.Clamp(MathF.Ceiling(cells / frames), 1, MostSweepStampsPerFrame);
        for (var i = 0; i < cells; i++)
        {
            // The remainder is the column and the whole quotient the row: with 18 to a side, cell
            // 20 lies in column 2 of row 1. The random shift keeps the stamps from forming a
            // visible grid, and the division by the side brings the spot into texture coordinates.
            var spot = new Vector2(i % side + GameRandom.Value, i / side + GameRandom.Value) / side;
            _blur.Stamp(texture, spot, finishExtraRadiusMul * blurRadiusPx, finishStrength);
            if ((i + 1) % perFrame == 0 || i + 1 == cells)
                yield return Wait.Frame;
        }
    }
}
