using Kelda.Engine.UI;
using Kelda.Game.Catalogue;
using Kelda.Game.Steps;
using SkiaSharp;

namespace Kelda.Content.Theme;

/// <summary>The game's illustrations: logo, steps, modes, faces, stickers and reveal pictures.</summary>
public static class Artwork
{
    public static readonly Sprite Logo = Drawings.Load("logo");
    public static readonly Sprite WindowIcon = Drawings.Load("window-icon");

    public static readonly IReadOnlyList<Sprite> HappyFaces = Set("Emoji", "grin", "love", "starry", "wink", "cool", "kiss");

    public static readonly IReadOnlyList<Sprite> EverydayStickers = Set("Stickers",
        "heart", "star", "cat", "rainbow", "butterfly", "strawberry", "unicorn", "daisy", "panda",
        "ice-cream", "bunny", "cherries", "planet", "donut", "whale", "bow", "cupcake", "lightning");

    public static readonly IReadOnlyList<Sprite> FestiveStickers =
        Set("Stickers/Festive", "tree", "snowman", "santa-hat", "candy-cane", "gingerbread", "snowflake");

    /// <summary>Full-bleed scenes, twice as tall as they are wide.</summary>
    public static readonly IReadOnlyList<Sprite> RevealPictures =
        Set("Reveal", "pumpkin-patch", "friendly-ghosts", "galaxy", "haunted-house", "witch-cat", "ocean");

    /// <summary>
    /// The reveal pictures in the same order, as small cards that are natively as large as a tray cell shows them.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> RevealIcons = [.. RevealPictures.Select(Thumbnail)];

    /// <summary>A step's icon, natively as large as the row of steps shows it.</summary>
    public static Sprite Of(STEP step) => Drawings.Load("Steps/" + step switch
    {
        STEP.Sticker2D => "sticker-2d",
        STEP.Sticker3D => "sticker-3d",
        STEP.PhoneStrap => "phone-strap",
        STEP.ChooseCase => "choose-case",
        STEP.PeelGlass => "peel-glass",
        STEP.ScrewOut => "screw-out",
        STEP.ScreenOut => "screen-out",
        STEP.RemoveScreen => "remove-screen",
        STEP.ChangeScreen => "change-screen",
        STEP.GlueScreen => "glue-screen",
        _ => step.ToString().ToLowerInvariant(),
    });

    /// <summary>A mode's picture: 4:3, with its own backdrop and rounded corners.</summary>
    public static Sprite Of(GAMEMODE mode) => Drawings.Load("Modes/" + mode switch
    {
        GAMEMODE.TUTORIAL => "spray",
        GAMEMODE.COMMINGSOON => "coming-soon",
        _ => mode.ToString().ToLowerInvariant().Replace('_', '-'),
    });

    static Sprite[] Set(string folder, params string[] names) => [.. names.Select(name => Drawings.Load($"{folder}/{name}"))];

    static Sprite Thumbnail(Sprite picture)
    {
        const float Width = 140;
        const float Height = 184;
        const float Corner = 24;
        return Sprite.FromDrawing(picture.Name, new Vector2(Width, Height), canvas =>
        {
            using var card = new SKRoundRect(SKRect.Create(Width, Height), Corner);
            canvas.ClipRoundRect(card, antialias: true);
            picture.Paint(canvas, SKRect.Create(0, Height / 2 - Width * 1.1f, Width, 2 * Width));
        });
    }
}
