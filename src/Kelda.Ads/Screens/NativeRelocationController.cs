using Kelda.Foundation.Singletons;

namespace Kelda.Ads.Screens;

/// <summary>Keeps a scene's native-ad placeholders hidden: this game shows no ad in them.</summary>
public sealed class NativeRelocationController : SceneSingleton<NativeRelocationController>
{
    public IReadOnlyList<NativeRelocationObj> NativeObjects { get; init; } = [];

    public bool ShowId(int id) => false;

    public void HideId(int id) { }

    protected override void Init()
    {
        foreach (var placeholder in NativeObjects)
            placeholder.SceneObject.SetActive(false);
    }
}
