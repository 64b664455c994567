using Kelda.Game.Catalogue;
using Kelda.Game.Player;

namespace Kelda.Game.Steps.Items;

/// <summary>Where the save data keeps the unlocks of one kind of item.</summary>
public sealed record ItemFamily(Func<int, bool> IsUnlocked, Action<int> Unlock)
{
    public static ItemFamily Spray { get; } = new(UserGameData.IsItemSprayUnlocked, UserGameData.UnlockItemSpray);
    public static ItemFamily Colorful { get; } = new(UserGameData.IsItemColorfulUnlocked, UserGameData.UnlockItemColorful);
    public static ItemFamily Halloween { get; } = new(UserGameData.IsItemHalloweenUnlocked, UserGameData.UnlockItemHalloween);
    public static ItemFamily Acrylic { get; } = new(UserGameData.IsItemAcrylicUnlocked, UserGameData.UnlockItemAcrylic);
    public static ItemFamily Glitter { get; } = new(UserGameData.IsItemGlitterUnlocked, UserGameData.UnlockItemGlitter);
    public static ItemFamily Sticker2D { get; } = new(UserGameData.IsItemSticker2DUnlocked, UserGameData.UnlockItemSticker2D);
    public static ItemFamily Sticker3D { get; } = new(UserGameData.IsItemSticker3DUnlocked, UserGameData.UnlockItemSticker3D);
    public static ItemFamily PhoneStrap { get; } = new(UserGameData.IsItemPhoneStrapUnlocked, UserGameData.UnlockItemPhoneStrap);
    public static ItemFamily ChooseCase { get; } = new(UserGameData.IsItemChooseCaseUnlocked, UserGameData.UnlockItemChooseCase);

    /// <summary>
    /// Writes the free items into the save data, where they stay unlocked even if the catalogue changes its mind.
    /// </summary>
    public void RecordFreeItems(IEnumerable<CatalogueItem> items)
    {
        foreach (var item in items.Where(item => item.isUnlock && !IsUnlocked(item.id)))
            Unlock(item.id);
    }
}
