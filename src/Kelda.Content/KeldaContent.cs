using Kelda.Content.Ads;
using Kelda.Content.Catalogue;
using Kelda.Content.Loading;
using Kelda.Content.Menu;
using Kelda.Content.Sounds;
using Kelda.Content.Startup;
using Kelda.Content.Steps;
using Kelda.Foundation.Haptics;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Player;
using Olvex_Library.Common;

namespace Kelda.Content;

/// <summary>The index of everything that the game loads by name or by number.</summary>
public static class KeldaContent
{
    /// <summary>The JSON that sets up the outside services, before any override.</summary>
    public static string ServiceDefaults => ShippedRecords.AddTo(AssetFiles.ReadText("services.json"));

    public static ContentLibrary Create()
    {
        var library = new ContentLibrary();
        library.AddSoundBank();
        library.AddAdLibrary();
        library.AddAudioChannels();
        library.AtLaunch(() => VibrationManager.IsAllowed = UserSettings.GetVibra);
        library.AddAsset(TweenPresetManager.AssetName, () => new TweenPresetManager());
        library.AddSceneLoader();
        library.AddAsset(nameof(ItemDataManager), ItemCatalogue.Create);
        library.AddStickerPictures();
        library.AddAsset(BlurBrushStamp.ShaderName, () => ShaderFiles.BlurBrushStamp);
        library.AddStartupScenes();
        library.AddScene(MenuScene.Name, MenuScene.Build);

        // Samples come last, because the game loads its first scenes by index.
        return library.AddLoaderSamples();
    }
}
