/*
 * Moves a loading bar irregularly while a fixed time runs out. Run calls Step once a frame:
 * targetProgress follows the clock, currentProgress jumps toward it at random moments, and the
 * bar's fill eases toward currentProgress. An instance serves one run, as currentTime is not
 * reset.
 */
using Kelda.Engine.Particles;
using Kelda.Engine.Routines;
using Kelda.Engine.UI;

namespace Kelda.Game.Startup;

/// <summary>Fills a loading bar in fits and starts, never ahead of the share of its time that has passed.</summary>
sealed class FakeProgress(Image loadingBar, float loadDuration, float smoothSpeed, FloatRange jump)
{
    public const float UsualSmoothSpeed = 0.02f;

    const int FramesPerJump = 4;
    const float PauseAbove = 0.9f;

    static readonly FloatRange PauseSeconds = (0.35f, 0.85f);

    float currentTime;
    float targetProgress;
    float stopTimer;

    public float currentProgress { get; private set; }

    /// <summary>One step a frame until the time is up.</summary>
    public IEnumerator<Wait> Run(Action<FakeProgress>? afterStep = null)
    {
        loadingBar.FillAmount = 0;
        while (currentTime < loadDuration)
        {
            Step();
            afterStep?.Invoke(this);
            yield return Wait.Frame;
        }
    }

    void Step()
    {
        // While stopTimer is above zero no jump can happen, and each frame takes the other branch,
        // which counts it down.
        if (GameRandom.Range(0, FramesPerJump) == FramesPerJump - 1 && stopTimer <= 0)
        {
            currentProgress = Scalar.MoveTowards(currentProgress, targetProgress, GameRandom.Range(jump.Min, jump.Max));
            if (GameRandom.Value > PauseAbove)
                stopTimer = GameRandom.Range(PauseSeconds.Min, PauseSeconds.Max);
        }
        else
        {
            stopTimer -= Time.DeltaTime;
        }

        // With a fill of 0.2, currentProgress at 0.5 and a smoothSpeed of 0.02, this frame adds
        // 0.006.
        loadingBar.FillAmount += (currentProgress - loadingBar.FillAmount) * Scalar.Clamp01(smoothSpeed);
        currentTime += Time.DeltaTime;
        // A loadDuration of zero does not reach this division, since the loop in Run is then not
        // entered.
        targetProgress = Scalar.Clamp01(currentTime / loadDuration);
    }
}
