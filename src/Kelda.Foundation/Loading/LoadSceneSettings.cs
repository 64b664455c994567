/*
 * Supplies the scene loader with its sorting order, read at setup and again after each scene load,
 * and with its default animation.
 */
namespace Olvex_Library.Common;

public sealed class LoadSceneSettings : DataAsset
{
    public const string AssetName = "Load scene settings";

    public int orderInLayer { private get; init; }
    public required Template<AnimLoadSceneBase> loadSceneAnimDefault { private get; init; }

    public int OrderInLayer => orderInLayer;
    public Template<AnimLoadSceneBase> LoadSceneAnimDefault => loadSceneAnimDefault;

    public void Preload() => LoadSceneManager.Instance.Preload();
}
