using _0.MarunLib.Scripts.Common;
using _0.SeftoLib.Scripts.Common;
using Kelda.Engine.Routines;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Foundation.Singletons;

namespace _0.SeftoLib.Scripts.Loading;

/// <summary>The curtain that covers a change of scene. Each scene has its own, which it lifts when it begins.</summary>
public sealed class LoadingScene : SceneSingleton<LoadingScene>
{
    const float CoverSeconds = 0.5f;
    const float HoldSeconds = 1;
    const float FadeSeconds = 0.3f;

    Routine? running;

    public required string menu { get; init; }
    public required string gameplay { get; init; }
    public required Transform content { private get; init; }
    public required Image fade { private get; init; }
    public bool ignoreStart { private get; init; }

    public static bool IsCurtainDown => !IsNull && instance.content.SceneObject.ActiveSelf;

    public void LoadMenu() => LoadScene(menu);

    public void LoadGame() => LoadScene(gameplay);

    public void LoadScene(string sceneName)
    {
        LogHelper.CheckPoint("load scene " + sceneName, nameof(LoadScene));
        CoverAndRun(Load(sceneName));
    }

    protected override void Init()
    {
        if (!ignoreStart)
            CoverAndRun(Lift());
    }

    // A lift that is still under way ends too, or it would take the curtain away from the load.
    void CoverAndRun(IEnumerator<Wait> steps)
    {
        StopRoutine(running);
        fade.KillTweens();
        fade.Alpha = 0;
        ShowCurtain(true);
        running = StartRoutine(steps);
    }

    void ShowCurtain(bool shown)
    {
        content.SceneObject.SetActive(shown);
        fade.SceneObject.SetActive(shown);
    }

    IEnumerator<Wait> Load(string sceneName)
    {
        yield return Wait.RealSeconds(CoverSeconds);
        var load = SceneManager.LoadAsync(sceneName);

        // This routine ends with its scene, before the load is done.
        if (sceneName != menu)
            load.Completed += AudioController.Instance.StopBGMMenu;
    }

    IEnumerator<Wait> Lift()
    {
        yield return Wait.Seconds(HoldSeconds);
        yield return fade.TweenFade(1, FadeSeconds).OnRealTime().UntilDone();
        ShowCurtain(false);
    }
}
