/*
 * Shows a timed loading display and then changes scene. Start runs one routine: LoadingCommentary
 * fills the bar for loadDuration seconds, the bar is topped up, and CompleteLoad loads sceneName
 * after a further delay. A subclass can override CompleteLoad to leave in another way.
 */
using Kelda.Engine.Routines;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Startup;

namespace _0.SeftoLib.Splash;

/// <summary>A splash that needs no services: it fills its bar and then loads a scene.</summary>
public class BasicSplash : Component
{
    const float LastFillSeconds = 0.2f;
    const float LeaveSeconds = 3;

    public required string sceneName { protected get; init; }
    public required Image loadingBar { private get; init; }
    public required Label loadingText { private get; init; }
    public required Label currentProgressTxt { private get; init; }
    public float loadDuration { private get; init; } = 12;
    public float smoothSpeed { private get; init; } = FakeProgress.UsualSmoothSpeed;

    protected override void Start() => StartRoutine(LoadGame());

    protected virtual void CompleteLoad() => Tween.RealDelay(LeaveSeconds, () => SceneManager.Load(sceneName)).WithTarget(this);

    IEnumerator<Wait> LoadGame()
    {
        var commentary = new LoadingCommentary(loadingBar, loadingText, currentProgressTxt);
        yield return Wait.For(commentary.Run(loadDuration, smoothSpeed));

        loadingText.Text = "Starting game";
        // The bar trails the elapsed time, so it can be short of full when Run ends. This tween
        // closes the gap, and the wait below lasts as long as the tween.
        loadingBar.TweenFill(1, LastFillSeconds);
        commentary.ShowPercent(100);
        yield return Wait.Seconds(LastFillSeconds);
        CompleteLoad();
    }
}
