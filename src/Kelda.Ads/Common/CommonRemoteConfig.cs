using Kelda.Foundation.Singletons;
using Olvex_Library.NET;

namespace _0.SeftoLib.Scripts.Common;

/// <summary>Holds the common configuration for the whole run: the scene's values until the remote ones have been read.</summary>
public sealed class CommonRemoteConfig : SceneSingleton<CommonRemoteConfig>
{
    public CommonConfig commonConfig = CommonConfig.CreateDefault();
    public bool fetchComplete;

    protected override void Wake() => SceneManager.KeepAcrossLoads(SceneObject);

    protected override void Start() =>
        StartRoutine(RemoteRecord.Await<CommonConfig>("common_config", read => (commonConfig, fetchComplete) = (read, true)));
}
