using Kelda.Engine.Diagnostics;
using Kelda.Services.Ads;

namespace Olvex_Library.NET;

/// <summary>One ad view that shares the screen with the game. A failed load is not retried: the next show loads again.</summary>
abstract class AdViewControl<THub>(string id, string formatWord, AdLogLines lines) : SdkAdControl<THub>(id, formatWord, lines)
{
    public bool IsLoaded => IsLoadedFlag;
    public bool IsHiding => IsHidingFlag;

    protected IAdView? View => HeldView;
    protected bool HasUnit => Id != "";
    protected sealed override string Placement => AdsManager.ScreenName;
    protected abstract string HidingLine { get; }
    protected abstract string DestroyingLine { get; }

    // Each format keeps its view and marks in fields of its own. All of them change on the main thread only.
    protected abstract ref IAdView? HeldView { get; }
    protected abstract ref bool IsLoadedFlag { get; }
    protected abstract ref bool IsHidingFlag { get; }

    public void Hide()
    {
        if (View is null || !IsLoaded)
            return;

        IsHidingFlag = true;
        Log.Info(HidingLine);
        View.Hide();
    }

    public void DestroyView()
    {
        if (View is not { } view)
            return;

        IsLoadedFlag = false;
        IsHidingFlag = false;
        Log.Info(DestroyingLine);
        view.Destroy();
        HeldView = null;
    }

    /// <summary>Brings a hidden view back, which needs no new request.</summary>
    protected bool TryReveal()
    {
        if (View is null || !IsHiding)
            return false;

        IsHidingFlag = false;
        View.Show();
        return true;
    }

    protected void Adopt(IAdView view)
    {
        HeldView = view;
        ListenTo(view);
        view.Loaded += response => ReportLoaded(response, first: () => MarkLoaded(view));
        view.LoadFailed += error => ReportLoadFailed(error);
    }

    protected void Request(string line, AdRequest request)
    {
        Log.Info(line);
        View?.Load(request);
        RecordRequest();
    }

    // The view may have been replaced between the callback and this posted step.
    void MarkLoaded(IAdView view)
    {
        if (view != View)
            return;

        IsLoadedFlag = true;
        IsHidingFlag = false;
    }
}
