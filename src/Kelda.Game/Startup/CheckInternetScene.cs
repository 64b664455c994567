using Kelda.Engine.Routines;
using Kelda.Engine.UI;
using Kelda.Engine.Web;

namespace _0.SeftoLib.Splash;

/// <summary>The first scene's gate: goes on to the splash once an address has answered, or else waits for a retry.</summary>
public sealed class CheckInternetScene : Component
{
    const int SplashSceneIndex = 1;
    const float TimeoutSeconds = 3;

    public required Button retryButton { private get; init; }
    public required SceneObject popupRetry { private get; init; }

    /// <summary>An address that answers a GET request with status 204.</summary>
    public required string endpoint { private get; init; }

    public void Check()
    {
        popupRetry.SetActive(false);
        if (Network.IsReachable)
            StartRoutine(AskEndpoint());
        else
            popupRetry.SetActive(true);
    }

    public void OnRetryClick()
    {
        SplashTracking.IsRetryTurnOnInternet = true;
        Check();
    }

    public void OnStartCheck() => Check();

    protected override void Start()
    {
        retryButton.Clicked += OnRetryClick;
        Check();
    }

    IEnumerator<Wait> AskEndpoint()
    {
        using var request = WebRequest.Get(endpoint, TimeoutSeconds);
        yield return request.UntilDone();
        if (request.Result == WebResult.Success)
            SceneManager.Load(SplashSceneIndex);
        else
            popupRetry.SetActive(true);
    }
}
