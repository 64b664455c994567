using Kelda.Engine.Routines;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace Kelda.Game.Startup;

/// <summary>The "Loading" label with its counting dots.</summary>
static class LoadingDots
{
    const float DotSeconds = 0.25f;

    static readonly string[] Captions = ["Loading.", "Loading..", "Loading...", "Loading"];

    /// <summary>A routine that runs until it is stopped, or finds the last words on the label.</summary>
    public static IEnumerator<Wait> Count(Label label, string? lastWords = null)
    {
        for (var i = 0; label.Text != lastWords; i = (i + 1) % Captions.Length)
        {
            label.Text = Captions[i];
            label.Transform.KillTweens(complete: true);
            label.Transform.TweenPunchScale(0.05f, 0.2f, vibrato: 6, elasticity: 0.8f);
            yield return Wait.Seconds(DotSeconds);
        }
    }
}
