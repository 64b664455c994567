namespace Olvex_Library.Common;

/// <summary>
/// The always-alive holder: parent of the library's lasting objects, and host of routines that outlive a scene.
/// </summary>
public sealed class DDOL : Component
{
    static DDOL? _instance;
    AppState state = AppState.OpenApp;

    public event Action<bool>? OnApplicationPauseE;
    public event Action? OnBackToTheGame;
    public event Action? OnAppPause;
    public event Action? OnAppResume;
    public event Action? OnApplicationQuitE;
    public event Action? OnUpdateE;

    public static DDOL Instance => _instance.OrNull() ?? SceneManager.Add(new SceneObject("DDOL")).Add(new DDOL());

    /// <summary>Called through <see cref="Instance"/> to make sure that the holder exists.</summary>
    public void Preload() { }

    protected override void Wake()
    {
        if (_instance.IsAlive())
            return;
        _instance = this;
        SceneManager.KeepAcrossLoads(SceneObject);
    }

    protected override void Update() => OnUpdateE?.Invoke();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            state = AppState.PauseApp;
            OnAppPause?.Invoke();
        }
        else if (state == AppState.OpenApp)
        {
            OnBackToTheGame?.Invoke();
        }
        else
        {
            state = AppState.ResumeApp;
            OnAppResume?.Invoke();
        }
        OnApplicationPauseE?.Invoke(paused);
    }

    protected override void OnQuit() => OnApplicationQuitE?.Invoke();
}
