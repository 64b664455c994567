using Kelda.Services.Ads;

namespace Olvex_Library.NET;

/// <summary>One ad view that shares the screen with the game. A failed load is not retried: the next show loads again.</summary>
abstract class AdViewControl<THub>(string id, string formatWord, AdLogLines lines) : SdkAdControl<THub>(id, formatWord, lines)
{
    public bool IsLoaded { get; private set; }
    public bool IsHiding { get; private set; }

    protected IAdView? View { get; private set; }
    protected bool HasUnit => Id != "";
    protected sealed override string Placement => AdsManager.ScreenName;
    protected abstract string HidingLine { get; }
    protected abstract string DestroyingLine { get; }

    public void Hide()
    {
        if (View is null || !IsLoaded)
            return;

        IsHiding = true;
        Log.Info(HidingLine);
        View.Hide();
    }

    public void DestroyView()
    {
        if (View is null)
            return;

        IsLoaded = false;
        IsHiding = false;
        Log.Info(DestroyingLine);
        View.Destroy();
        View = null;
    }

    /// <summary>Brings a hidden view back, which needs no new request.</summary>
    protected bool TryReveal()
    {
        if (View is null || !IsHiding)
            return false;

        IsHiding = false;
        View.Show();
        return true;
    }

    protected void Adopt(IAdView view)
    {
        View = view;
        ListenTo(view);
        view.Loaded += response => ReportLoaded(response, first: () => MarkLoaded(view));
        view.LoadFailed += error => ReportLoadFailed(error);
    }

    protected void Request(string line, AdRequest request)
    {
        Log.Info(line);
        View?.Load(request);
        ReportRequest();
    }

    // The view may have been replaced between the callback and this posted step.
    void MarkLoaded(IAdView view)
    {
        if (view != View)
            return;

        IsLoaded = true;
        IsHiding = false;
    }
}
