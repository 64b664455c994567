/*
 * Gives the interface shared sprites for the SVG files in the Icons folder, made through
 * Drawings.Load when this class is initialised. That only registers a sprite with a way to read
 * its file, so the drawing itself is read later. The sprites sit in the cache of Drawings without
 * a border, and Drawings.All therefore yields these same objects.
 */
using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>The interface's square pictures.</summary>
public static class Icons
{
    // White signs, for the face of a candy button.
    public static readonly Sprite Back = Icon("back");
    public static readonly Sprite Check = Icon("check");
    public static readonly Sprite Chevron = Icon("chevron");
    public static readonly Sprite Close = Icon("close");
    public static readonly Sprite Gear = Icon("gear");
    public static readonly Sprite Note = Icon("note");
    public static readonly Sprite Plus = Icon("plus");
    public static readonly Sprite ResizeTurn = Icon("resize-turn");
    public static readonly Sprite Share = Icon("share");
    public static readonly Sprite Skip = Icon("skip");
    public static readonly Sprite Speaker = Icon("speaker");
    public static readonly Sprite Trash = Icon("trash");
    public static readonly Sprite Vibration = Icon("vibration");

    // White lights, to be tinted.
    public static readonly Sprite Glow = Icon("glow");
    public static readonly Sprite Sparkle = Icon("sparkle");
    /// <summary>
    /// Decorations.SunRays turns this by 9 degrees a second, so a full turn takes 40 seconds.
    /// </summary>
    public static readonly Sprite SunRays = Icon("sun-rays");

    // In full colour.
    public static readonly Sprite Arrow = Icon("arrow");
    public static readonly Sprite Clock = Icon("clock");
    /// <summary>
    /// Texts lists this as the inline picture at index 0 of its labels, besides its use in the coin
    /// pill.
    /// </summary>
    public static readonly Sprite Coin = Icon("coin");
    public static readonly Sprite CoinPile = Icon("coin-pile");
    public static readonly Sprite Crown = Icon("crown");
    public static readonly Sprite Done = Icon("done");
    public static readonly Sprite FloorTiles = Icon("floor-tiles");
    public static readonly Sprite Gift = Icon("gift");
    /// <summary>
    /// Hints places the pivot at a fixed fraction of this picture, the fingertip; a redrawn hand
    /// needs that fraction checked.
    /// </summary>
    public static readonly Sprite Hand = Icon("hand");
    public static readonly Sprite Heart = Icon("heart");
    public static readonly Sprite Lock = Icon("lock");
    public static readonly Sprite ShopBag = Icon("shop-bag");
    public static readonly Sprite Sofa = Icon("sofa");
    public static readonly Sprite SpeechBubble = Icon("speech-bubble");
    public static readonly Sprite Star = Icon("star");
    public static readonly Sprite StarEmpty = Icon("star-empty");
    public static readonly Sprite VideoAd = Icon("video-ad");
    public static readonly Sprite WallRoller = Icon("wall-roller");
    public static readonly Sprite WifiOff = Icon("wifi-off");

    /// <summary>
    /// The name must match the file: "gear" reads Art/Icons/gear.svg, and the sprite is called
    /// "gear", which Picture also uses to name its object.
    /// </summary>
    static Sprite Icon(string name) => Drawings.Load($"Icons/{name}");
}
