/*
 * Turns the state of a FakeProgress into a percentage and a line of text. Run hands Follow to the
 * progress as its callback after each step. The percentage is read from the bar's eased fill, but
 * the message from currentProgress, which the fill trails.
 */
using Kelda.Engine.Particles;
using Kelda.Engine.Routines;
using Kelda.Engine.UI;

namespace Kelda.Game.Startup;

/// <summary>The percentage and the changing message that the library's splashes show beside their bar.</summary>
sealed class LoadingCommentary(Image loadingBar, Label loadingText, Label currentProgressTxt)
{
    static readonly FloatRange Jump = (0.001f, 0.01f);

    static readonly string[] loadingTxt =
    [
        "Checking network connection...",
        "Loading user profile data...",
        "Initializing game assets...",
        "Fetching remote configurations...",
        "Initializing Firebase services...",
        "Loading ads configuration...",
        "Preparing game environment...",
        "Syncing player data...",
        "Setting up audio manager...",
        "Loading game resources...",
        "Initializing leaderboard...",
        "Establishing server connection...",
        "Loading in-game tutorials...",
        "Setting up user preferences...",
        "Finalizing game setup...",
    ];

    int currentMessageIndex;
    /// <summary>
    /// Null until the first call, so that even a 0 is written then. Later calls with the same
    /// number leave the label alone.
    /// </summary>
    int? percentShown;

    public IEnumerator<Wait> Run(float loadDuration, float smoothSpeed)
    {
        // Run is no iterator itself, so the 0 appears as soon as it is called, before the returned
        // routine takes its first step.
        ShowPercent(0);
        return new FakeProgress(loadingBar, loadDuration, smoothSpeed, Jump).Run(Follow);
    }

    public void ShowPercent(int percent)
    {
        if (percent != percentShown)
            currentProgressTxt.Text = $"{percentShown = percent}%";
    }

    void Follow(FakeProgress progress)
    {
        ShowPercent((int)(loadingBar.FillAmount * 100));
        var next = currentMessageIndex + 1;
        // There are 15 messages, so the second appears once currentProgress reaches 1/15, about
        // 0.067. A step advances by one message at most, so none is skipped over.
        if (next < loadingTxt.Length && progress.currentProgress >= (float)next / loadingTxt.Length)
            loadingText.Text = loadingTxt[currentMessageIndex = next];
    }
}
