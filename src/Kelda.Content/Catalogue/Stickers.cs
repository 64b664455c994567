using Kelda.Engine.UI;
using Kelda.Game.Catalogue;
using Kelda.Game.Steps.Stickers;

namespace Kelda.Content.Catalogue;

/// <summary>The flat stickers, everyday ones first. Ids follow the artwork's order, so new pictures go at its end.</summary>
public static class Stickers
{
    static readonly int[] FreeIds = [1, 2, 3, 4, 6, 8, 9, 12, 14, 19, 20, 22];

    public static IReadOnlyList<ItemDataSO> All { get; } =
        [.. Artwork.EverydayStickers.Concat(Artwork.FestiveStickers).Select((picture, index) => Sticker(index + 1, picture))];

    /// <summary>Offers the pictures as resources too, where <see cref="StepSticker"/> looks for them.</summary>
    public static void AddStickerPictures(this ContentLibrary library)
    {
        foreach (var sticker in All)
            library.AddAsset($"{StepSticker.StickerFolder}/{sticker.Name}", () => sticker.icon);
    }

    static ItemDataSO Sticker(int id, Sprite picture) =>
        new() { id = id, Name = picture.Name, isUnlock = FreeIds.Contains(id), icon = picture };
}
