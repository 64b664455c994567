/*
 * Draws the pictures for the level rewards and files them under the first tool of each reward.
 * Bouquet, Medal and Framed are the three layouts; all go through Drawing, which puts the origin
 * in the middle of the canvas, so their coordinates count from the centre.
 */
using Kelda.Engine.UI;
using Kelda.Game.Catalogue;
using Kelda.Game.Rewards;
using Kelda.Game.Steps;
using SkiaSharp;

namespace Kelda.Content.Catalogue;

/// <summary>The pictures of the level rewards: a mode's own in a frame, and for a tool a bouquet of what it brings.</summary>
public static class RewardPictures
{
    /// <summary>
    /// Has to stand above ByFirstTool, whose pictures read it while the static fields are being
    /// filled; below it, they would get a size of zero.
    /// </summary>
    static readonly Vector2 Size = new(760, 600);

    /// <summary>
    /// Needs an entry for the first tool of each reward in LevelRewards. The two repairs are told
    /// apart by PeelGlass and ScrewOut.
    /// </summary>
    public static readonly IReadOnlyList<ToolRef> ByFirstTool =
    [
        new(STEP.Sticker2D, Bouquet("Stickers", Sticker("cat"), Sticker("rainbow"), Sticker("strawberry"))),
        new(STEP.Glitter, Bouquet("Glitter",
            ToolIcons.GlitterShaker("Gold", Palette.Gold),
            ToolIcons.GlitterShaker("Pink", Palette.Pink),
            ToolIcons.GlitterShaker("Sky", Palette.Sky))),
        new(STEP.PhoneStrap, Medal(STEP.PhoneStrap)),
        new(STEP.Sticker3D, Medal(STEP.Sticker3D)),
        new(STEP.Acrylic, Framed(GAMEMODE.ACRYLIC)),
        new(STEP.Popit, Framed(GAMEMODE.POPIT)),
        new(STEP.Colorful, Framed(GAMEMODE.COLORFUL)),
        new(STEP.PeelGlass, Framed(GAMEMODE.FIX_PHONE_1)),
        new(STEP.Halloween, Framed(GAMEMODE.SPRAY_ART)),
        new(STEP.Glue, Framed(GAMEMODE.CHRISTMAS)),
        new(STEP.ScrewOut, Framed(GAMEMODE.FIX_PHONE_2)),
    ];

    static Sprite Sticker(string name) => Drawings.Load($"Stickers/{name}");

    /// <summary>
    /// The middle picture comes first among the parameters but is drawn last, so that it overlaps
    /// the two smaller ones leaning outwards at its sides.
    /// </summary>
    static Sprite Bouquet(string name, Sprite middle, Sprite left, Sprite right) => Drawing(name, canvas =>
    {
        Place(canvas, left, new Vector2(-205, -40), 350, -18);
        Place(canvas, right, new Vector2(205, -40), 350, 18);
        Place(canvas, middle, new Vector2(0, 55), 470, 0);
    });

    static Sprite Medal(STEP tool) => Drawing(tool.ToString(), canvas =>
    {
        Place(canvas, Drawings.Load("Skin/step-marker"), Vector2.Zero, 590, 0);
        Place(canvas, Artwork.Of(tool), Vector2.Zero, 410, 0);
    });

    static Sprite Framed(GAMEMODE mode) => Drawing(mode.ToString(), canvas =>
    {
        const float Rim = 18;
        const float Corner = 72;
        // Centred on the origin, so the tilt turns it about its middle. With the rim it measures
        // 696 by 531, and tilted by 3 degrees about 723 by 567, which still fits into 760 by 600.
        var picture = SKRect.Create(-330, -247.5f, 660, 495);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.RotateDegrees(-3);
        canvas.DrawRoundRect(SKRect.Inflate(picture, Rim, Rim), Corner, Corner, white);
        Artwork.Of(mode).Paint(canvas, picture);
    });

    static Sprite Drawing(string name, Action<SKCanvas> drawAroundCentre) => Sprite.FromDrawing(name, Size, canvas =>
    {
        canvas.Translate(Size.X / 2, Size.Y / 2);
        drawAroundCentre(canvas);
    });

    /// <summary>
    /// Moves before it turns, so the sprite rotates about its own centre and not that of the
    /// canvas. Save and Restore keep one placement from shifting the next.
    /// </summary>
    static void Place(SKCanvas canvas, Sprite sprite, Vector2 centre, float size, float degrees)
    {
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(degrees);
        sprite.Paint(canvas, SKRect.Create(-size / 2, -size / 2, size, size));
        canvas.Restore();
    }
}
