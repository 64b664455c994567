using Kelda.Engine.UI;

namespace Olvex_Library.Common;

/// <summary>Finds the assets that the content registered by name.</summary>
public static class LoadSource
{
    public sealed class SpriteArr
    {
        public Sprite[] spriteArr = [];
    }

    public static T? LoadObject<T>(string path) where T : class => Resources.Load<T>(path);

    /// <summary>For an asset that the caller cannot work without.</summary>
    public static T Require<T>(string path) where T : class =>
        LoadObject<T>(path) ?? throw new InvalidOperationException($"The content has no resource named \"{path}\".");

    // A running game has no asset folders to browse, so these always come back empty.
    public static int NumberItem(string path) => 0;
    public static int NumberItem(string path, string containtedSt) => 0;
    public static string[] NumberItemName(string path) => [];
    public static Sprite[] LoadSpriteSheet(string path) => [];
    public static T[] LoadAllAssetAtPath<T>(string path) where T : class => [];
    public static T? LoadAssetAtPath<T>(string path) where T : class => null;
}
