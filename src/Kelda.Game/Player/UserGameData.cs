/*
 * Answers whether something is unlocked, and records new unlocks, in two separate ways. Modes,
 * tools and catalogue items live in one JSON record, which GetData loads on first use and keeps in
 * memory; Unlock changes that copy and writes the whole record back. Tool skins bypass the record
 * and have a stored setting each, read and flushed directly. Forget drops only the cached record.
 */
using Kelda.Engine.Storage;
using Kelda.Game.Catalogue;
using Kelda.Game.Steps;

namespace Kelda.Game.Player;

/// <summary>What the player has unlocked: modes, tools, catalogue items and tool skins.</summary>
public static class UserGameData
{
    public const string DATA_ID = "UserItemData";

    /// <summary>
    /// Skins whose id ends like this count as unlocked until a value is stored for them.
    /// </summary>
    const string FreeSkinSuffix = "_01";

    static Data? data;
    /// <summary>
    /// Set only by a load in GetData, so it means nothing before the first one.
    /// </summary>
    static bool wasIntact;

    /// <summary>Whether this run found the record missing or damaged.</summary>
    public static bool WasLost
    {
        get
        {
            // Forces the load that sets wasIntact. The answer is also true on a first start, when
            // nothing is stored yet, and later saves do not change it, because the record is not
            // loaded again until Forget.
            GetData();
            return !wasIntact;
        }
    }

    /// <summary>
    /// A missing record gives an empty one that is not stored until the first Save. A damaged one
    /// comes back with what could be salvaged, already stored again.
    /// </summary>
    public static Data GetData() =>
        data ??= StoredRecord.Load<Data>(DATA_ID, UnlockJson.Read, UnlockJson.Write, out wasIntact) ?? new Data();

    /// <summary>
    /// A Data object fetched earlier is detached by this: changes made to it afterwards are no
    /// longer saved.
    /// </summary>
    internal static void Forget() => data = null;

    public static void Save() => StoredSettings.SetString(DATA_ID, UnlockJson.Write(GetData()));

    public static bool IsModeUnlocked(GAMEMODE mode) => Has(GetData().modes, mode);
    public static void UnlockMode(GAMEMODE mode) => Unlock(GetData().modes, mode);

    public static bool IsToolUnlocked(STEP tool) => Has(GetData().tools, tool);
    public static void UnlockTool(STEP tool) => Unlock(GetData().tools, tool);

    public static bool IsItemSprayUnlocked(int id) => Has(GetData().itemsSpray, id);
    public static void UnlockItemSpray(int id) => Unlock(GetData().itemsSpray, id);

    public static bool IsItemAcrylicUnlocked(int id) => Has(GetData().itemsAcrylic, id);
    public static void UnlockItemAcrylic(int id) => Unlock(GetData().itemsAcrylic, id);

    public static bool IsItemColorfulUnlocked(int id) => Has(GetData().itemsColorful, id);
    public static void UnlockItemColorful(int id) => Unlock(GetData().itemsColorful, id);

    public static bool IsItemHalloweenUnlocked(int id) => Has(GetData().itemsHalloween, id);
    public static void UnlockItemHalloween(int id) => Unlock(GetData().itemsHalloween, id);

    public static bool IsItemGlitterUnlocked(int id) => Has(GetData().itemsGlitter, id);
    public static void UnlockItemGlitter(int id) => Unlock(GetData().itemsGlitter, id);

    public static bool IsItemSticker2DUnlocked(int id) => Has(GetData().itemsSticker2D, id);
    public static void UnlockItemSticker2D(int id) => Unlock(GetData().itemsSticker2D, id);

    public static bool IsItemSticker3DUnlocked(int id) => Has(GetData().itemsSticker3D, id);
    public static void UnlockItemSticker3D(int id) => Unlock(GetData().itemsSticker3D, id);

    public static bool IsItemPhoneStrapUnlocked(int id) => Has(GetData().itemsPhoneStrap, id);
    public static void UnlockItemPhoneStrap(int id) => Unlock(GetData().itemsPhoneStrap, id);

    public static bool IsItemChooseCaseUnlocked(int id) => Has(GetData().itemsChooseCase, id);
    public static void UnlockItemChooseCase(int id) => Unlock(GetData().itemsChooseCase, id);

    /// <summary>
    /// For example, Glue and "a_02" give SHOP_Glue_UNLOCK_a_02.
    /// </summary>
    public static string KeyUnlocked(ToolCategory cat, string id) => $"SHOP_{cat}_UNLOCK_{id}";

    public static string KeySelected(ToolCategory cat) => $"SHOP_{cat}_SELECTED";

    /// <summary>
    /// The suffix only supplies the default. With nothing stored, "a_01" reads 1 and is unlocked,
    /// while "a_02" reads 0; a stored value overrides both.
    /// </summary>
    public static bool IsUnlocked(ToolCategory cat, string id) =>
        StoredSettings.GetInt(KeyUnlocked(cat, id), id.EndsWith(FreeSkinSuffix, StringComparison.Ordinal) ? 1 : 0) == 1;

    public static void SetUnlocked(ToolCategory cat, string id, bool value)
    {
        // Locking stores a 0 instead of removing the key, so it also holds for a skin that is free
        // by default.
        StoredSettings.SetInt(KeyUnlocked(cat, id), value ? 1 : 0);
        StoredSettings.Flush();
    }

    public static string GetSelected(ToolCategory cat) => StoredSettings.GetString(KeySelected(cat));

    public static void SetSelected(ToolCategory cat, string id)
    {
        // The id is stored as given, without asking IsUnlocked.
        StoredSettings.SetString(KeySelected(cat), id);
        StoredSettings.Flush();
    }

    /// <summary>
    /// A missing entry gives null, which fails the pattern just as a locked entry does, and the
    /// lookup adds nothing to the map.
    /// </summary>
    static bool Has<TKey, TEntry>(Dictionary<TKey, TEntry> map, TKey key) where TKey : notnull where TEntry : Entry =>
        map.GetValueOrDefault(key) is { isUnlock: true };

    static void Unlock<TKey, TEntry>(Dictionary<TKey, TEntry> map, TKey key) where TKey : notnull where TEntry : Entry, new()
    {
        // Granting something twice costs no write, so LevelRewardsManager can apply old rewards
        // again.
        if (Has(map, key))
            return;
        map[key] = new TEntry { isUnlock = true };
        Save();
    }

    /// <summary>
    /// The field names are the member names in the stored JSON, so renaming one loses its saved
    /// content. A dictionary that the stored text lacks keeps its empty initial value.
    /// </summary>
    public sealed class Data
    {
        /// <summary>
        /// UnlockJson registers its name converters for exactly these two dictionary types, modes
        /// and tools; a change of key or entry type has to be made there too.
        /// </summary>
        public Dictionary<GAMEMODE, ModeData> modes = [];
        public Dictionary<STEP, ItemData> tools = [];
        public Dictionary<int, ItemData> itemsSpray = [];
        public Dictionary<int, ItemData> itemsAcrylic = [];
        public Dictionary<int, ItemData> itemsColorful = [];
        public Dictionary<int, ItemData> itemsHalloween = [];
        public Dictionary<int, ItemData> itemsGlitter = [];
        public Dictionary<int, ItemData> itemsSticker2D = [];
        public Dictionary<int, ItemData> itemsSticker3D = [];
        public Dictionary<int, ItemData> itemsPhoneStrap = [];
        public Dictionary<int, ItemData> itemsChooseCase = [];
    }

    public abstract class Entry
    {
        public bool isUnlock;
    }

    public sealed class ModeData : Entry;

    public sealed class ItemData : Entry;
}
