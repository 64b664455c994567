/*
 * Shows the break-ad timer on a label and flips its pause on a click. The library's IsPause
 * decides: ShowState reads it afresh after each click and on each enable, and then either stops
 * the refreshing routine and writes the text once, or makes sure that the routine runs.
 */
using Kelda.Engine.Routines;
using Kelda.Engine.UI;
using Olvex_Library.NET;

namespace Olvex_Library.DEBUG;

/// <summary>Shows the break-ad timer, and stops or restarts it.</summary>
public sealed class BreakAdToggle : Component
{
    const float RefreshSeconds = 0.5f;

    bool isPause;
    Routine? refreshing;

    public required Label text { get; init; }

    // A game started straight in the menu has no ad library.
    static BreakAdsInterstitial? Breaks => BreakAdsInterstitial.Ins.OrNull();

    public void Callback_OnClick()
    {
        // Without a library the assignment is skipped, and ShowState then takes the state as
        // paused with a timer of 0.
        Breaks?.IsPause = !Breaks.IsPause;
        ShowState();
    }

    protected override void OnEnable() => ShowState();

    protected override void OnDisable() => StopRefreshing();

    void ShowState()
    {
        isPause = Breaks?.IsPause ?? true;
        if (isPause)
        {
            StopRefreshing();
            text.Text = $"Break Ad Off: {Breaks?.Timer ?? 0:0.0}s";
        }
        else
        {
            // Keeps a routine that is already held, so repeated calls do not start a second one.
            refreshing ??= StartRoutine(Refresh());
        }
    }

    IEnumerator<Wait> Refresh()
    {
        // The library is looked up again on each round, so the loop ends once it is gone.
        while (Breaks is { } breaks)
        {
            text.Text = $"Break Ad On: {breaks.Timer:0.0}s";
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    void StopRefreshing()
    {
        StopRoutine(refreshing);
        // Cleared so that ShowState can start a new routine later.
        refreshing = null;
    }
}
