using Kelda.Engine.Diagnostics;
using Kelda.Engine.Routines;
using Kelda.Engine.UI;

namespace Olvex_Library.Common;

/// <summary>A lasting canvas that loads scenes, at once or behind an animation, and announces each stage.</summary>
public sealed class LoadSceneManager : Component
{
    public const string TemplateName = "Load scene canvas";

    const float HalfWay = 0.5f;

    public enum LoadType
    {
        Default,
        LoadSceneAnim,
    }

    static LoadSceneManager? _instance;
    static LoadType currentLoadType;

    readonly LoadSceneSettings setting = LoadSource.Require<LoadSceneSettings>(LoadSceneSettings.AssetName);
    readonly List<AnimLoadSceneBase> listAnim = [];
    AnimLoadSceneBase? animDefault;

    public static event Action? BeforeExitScene;

    /// <summary>An animated load is more than half done.</summary>
    public static event Action? OnLoadingScene;

    /// <summary>Any scene has loaded, also one that was loaded without this loader.</summary>
    public static event Action<string>? OnLoadSceneDone;

    /// <summary>An animated load has finished its closing animation.</summary>
    public static event Action<string>? OnSceneReady;

    public static LoadSceneManager Instance => _instance.OrNull() ?? Setup();

    public static bool IsLoading { get; private set; }

    /// <summary>The scene left by the last animated load.</summary>
    public string LastScene { get; private set; } = "";

    public string CurrentScene => SceneManager.ActiveScene.Name;

    /// <summary>Called through <see cref="Instance"/> to make sure that the loader exists.</summary>
    public void Preload() { }

    /// <summary>Returns the animation used. A direct load has none, and does not call <paramref name="onDone"/>.</summary>
    public AnimLoadSceneBase? LoadScene(
        string sceneName, Template<SceneNode>? animTemplate = null, Action? onDone = null,
        LoadType loadSceneType = LoadType.Default)
    {
        IsLoading = true;
        currentLoadType = loadSceneType;
        GC.Collect();

        if (loadSceneType == LoadType.Default)
        {
            BeforeExitScene?.Invoke();
            SceneManager.Load(sceneName);
            return null;
        }

        var anim = (animTemplate is null ? null : AnimationFor(animTemplate)) ?? animDefault!;
        anim.BeforeLoad(sceneName, () => StartRoutine(LoadBehind(anim, sceneName, onDone)));
        return anim;
    }

    /// <summary>Destroys every animation but the default one.</summary>
    public void RemoveAllAnimObj()
    {
        foreach (var anim in listAnim)
            anim.Transform.Destroy();
        listAnim.Clear();
    }

    protected override void OnDestroy() => SceneManager.SceneLoaded -= OnSceneLoaded;

    static LoadSceneManager Setup()
    {
        var template = LoadSource.Require<Template<LoadSceneManager>>(TemplateName);
        var loader = _instance = template.Instantiate(DDOL.Instance.Transform);
        loader.ApplySortingOrder();
        loader.animDefault = loader.Adopt(loader.setting.LoadSceneAnimDefault());
        SceneManager.SceneLoaded += loader.OnSceneLoaded;
        return loader;
    }

    void ApplySortingOrder() => Get<Canvas>()?.SortingOrder = setting.OrderInLayer;

    void OnSceneLoaded(Scene scene)
    {
        if (currentLoadType == LoadType.Default)
            IsLoading = false;
        ApplySortingOrder();
        OnLoadSceneDone?.Invoke(scene.Name);
    }

    AnimLoadSceneBase? AnimationFor(Template<SceneNode> template)
    {
        // Only a built tree shows the animation's type; one that is not adopted never wakes.
        var built = template();
        if (built.Get<AnimLoadSceneBase>() is not { } anim)
        {
            Log.Error($"Cannot spawn anim {built}");
            return null;
        }

        if (listAnim.Find(made => made.GetType() == anim.GetType()) is { } existing)
            return existing;
        listAnim.Add(Adopt(anim));
        return anim;
    }

    AnimLoadSceneBase Adopt(AnimLoadSceneBase anim)
    {
        anim.Transform.Root.SetParent(Transform, keepWorld: false);
        anim.SetupDefault();
        return anim;
    }

    IEnumerator<Wait> LoadBehind(AnimLoadSceneBase anim, string sceneName, Action? onDone)
    {
        anim.StartLoad(sceneName);
        var leaving = CurrentScene;
        BeforeExitScene?.Invoke();
        var load = SceneManager.LoadAsync(sceneName);
        LastScene = leaving;

        var passedHalfWay = false;
        while (!load.IsDone)
        {
            anim.UpdateLoad(load.Progress);
            if (!passedHalfWay && load.Progress > HalfWay)
            {
                passedHalfWay = true;
                OnLoadingScene?.Invoke();
            }
            yield return Wait.Frame;
        }

        onDone?.Invoke();
        anim.EndLoad(sceneName, () =>
        {
            IsLoading = false;
            OnSceneReady?.Invoke(sceneName);
        });
    }
}
