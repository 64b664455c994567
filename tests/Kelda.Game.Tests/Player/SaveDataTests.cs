/*
 * Checks the player's stored progress: unlocks, settings, level, coins and skins. The tests work
 * against the stored text itself, writing a record under its key and reading it through the game's
 * classes, or the other way round. This pins key names, field order and number formats, so a
 * change that would lose existing saves fails here. Each test starts with an empty game of its
 * own.
 */
using Kelda.Driver;
using Kelda.Engine.Storage;
using Kelda.Game.Catalogue;
using Kelda.Game.Player;
using Kelda.Game.Steps;

namespace Kelda.Game.Tests.Player;

public sealed class SaveDataTests : IDisposable
{
    readonly GameRun game = GameRun.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Unlocks_are_stored_by_name_and_id_each_in_its_own_family()
    {
        (Action<int> Unlock, Func<int, bool> IsUnlocked)[] families =
        [
            (UserGameData.UnlockItemSpray, UserGameData.IsItemSprayUnlocked),
            (UserGameData.UnlockItemAcrylic, UserGameData.IsItemAcrylicUnlocked),
            (UserGameData.UnlockItemColorful, UserGameData.IsItemColorfulUnlocked),
            (UserGameData.UnlockItemHalloween, UserGameData.IsItemHalloweenUnlocked),
            (UserGameData.UnlockItemGlitter, UserGameData.IsItemGlitterUnlocked),
            (UserGameData.UnlockItemSticker2D, UserGameData.IsItemSticker2DUnlocked),
            (UserGameData.UnlockItemSticker3D, UserGameData.IsItemSticker3DUnlocked),
            (UserGameData.UnlockItemPhoneStrap, UserGameData.IsItemPhoneStrapUnlocked),
            (UserGameData.UnlockItemChooseCase, UserGameData.IsItemChooseCaseUnlocked),
        ];
        UserGameData.UnlockMode(GAMEMODE.SPRAY_ART);
        UserGameData.UnlockTool(STEP.Glitter);
        // The position in the list serves as the id, so spray stores 0 and acrylic 1. A family
        // that wrote into another's record would show up in the text below.
        foreach (var (id, family) in families.Index())
        {
            Assert.False(family.IsUnlocked(id));
            family.Unlock(id);
            Assert.True(family.IsUnlocked(id));
        }

        // ON stands for the unlocked entry, and the line breaks are removed to match the stored
        // text, which is a single line.
        var expected = """
            {"modes":{"SPRAY_ART":ON},"tools":{"Glitter":ON},"itemsSpray":{"0":ON},"itemsAcrylic":{"1":ON},
            "itemsColorful":{"2":ON},"itemsHalloween":{"3":ON},"itemsGlitter":{"4":ON},"itemsSticker2D":{"5":ON},
            "itemsSticker3D":{"6":ON},"itemsPhoneStrap":{"7":ON},"itemsChooseCase":{"8":ON}}
            """.ReplaceLineEndings("").Replace("ON", """{"isUnlock":true}""");
        Assert.Equal(expected, StoredSettings.GetString("UserItemData"));
    }

    [Fact]
    public void An_unknown_name_costs_only_its_own_entry_and_unlocking_again_writes_nothing()
    {
        const string stored = """
            {"modes":{"DISCO":{"isUnlock":true},"POPIT":{"isUnlock":true},"ACRYLIC":{"isUnlock":false}},
             "tools":{"Laser":{"isUnlock":true},"Popit":{"isUnlock":true}},"itemsSpray":{"3":{"isUnlock":true}}}
            """;
        StoredSettings.SetString("UserItemData", stored);

        // DISCO and Laser name nothing known and are skipped, while their neighbours still load.
        // ACRYLIC is listed but set to false, so it counts as locked.
        Assert.Equal([GAMEMODE.POPIT], Enum.GetValues<GAMEMODE>().Where(UserGameData.IsModeUnlocked));
        Assert.Equal([STEP.Popit], Enum.GetValues<STEP>().Where(UserGameData.IsToolUnlocked));
        Assert.False(UserGameData.IsItemGlitterUnlocked(3));
        UserGameData.UnlockItemSpray(3);
        // The text is unchanged down to its line breaks and unknown names, which a rewrite would
        // have lost.
        Assert.Equal(stored, StoredSettings.GetString("UserItemData"));
    }

    /// <summary>
    /// Salvage keeps what can be read. A bad POPIT entry goes while SPRAY stays, and an impossible
    /// number of plays becomes 0 while level 7 stays. Broken text or a wrong outer shape gives an
    /// empty record. Switches that are damaged or missing come back off, unlike on a first launch,
    /// where they are on.
    /// </summary>
    [Theory]
    [InlineData("UserItemData", """{"modes":{"SPRAY":""", """{"modes":{},""")]
    [InlineData("UserItemData", """{"itemsSpray":{"red":{}}}""", """{"modes":{},""")]
    [InlineData("UserItemData", """{"tools":null}""", """{"modes":{},""")]
    [InlineData("UserItemData", """{"modes":{"POPIT":3,"SPRAY":{"isUnlock":true}}}""", """{"modes":{"SPRAY":{"isUnlock":true}},""")]
    [InlineData("UserSetting", """{"SoundVolume":2,"Vibra":true}""", """{"SoundVolume":false,"MusicVolume":false,"Vibra":true}""")]
    [InlineData("USER_LEVEL_V1", """{"level":7,"playsAtLevel":2000000000}""", """{"level":7,"playsAtLevel":0}""")]
    [InlineData("UserSetting", "[1]", """{"SoundVolume":false,"MusicVolume":false,"Vibra":false}""")]
    [InlineData("USER_LEVEL_V1", """{"level":"high"}""", """{"level":0,"playsAtLevel":0}""")]
    public void A_damaged_record_is_backed_up_reported_and_salvaged(string key, string damaged, string replacement)
    {
        StoredSettings.SetString(key, damaged);

        // Reading is what triggers the repair. All three records are read for every row, and the
        // single error shows that the two untouched ones raise no complaint.
        _ = (UserGameData.GetData(), UserSettings.GetData(), UserLevel.D);

        Assert.Equal(damaged, StoredSettings.GetString(key + "_Backup"));
        // Compares the beginning only, because an item record goes on with its other families.
        Assert.StartsWith(replacement, StoredSettings.GetString(key));
        Assert.Contains(key, Assert.Single(game.Log.TakeErrors()));
    }

    [Fact]
    public void A_first_launch_stores_every_switch_on_and_each_change_is_saved()
    {
        // The read alone must store the defaults, as nothing has been set yet.
        Assert.True(UserSettings.GetSoundVolume());
        Assert.Equal("""{"SoundVolume":true,"MusicVolume":true,"Vibra":true}""", StoredSettings.GetString("UserSetting"));

        UserSettings.SetMusicVolume(false);
        Assert.Equal("""{"SoundVolume":true,"MusicVolume":false,"Vibra":true}""", StoredSettings.GetString("UserSetting"));
    }

    /// <summary>
    /// Five plays from level 0: one reaches level 1, one more level 2, two more level 3, and the
    /// fifth is kept as progress. That makes three levels gained with one play stored.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, """{"level":1,"playsAtLevel":0}""")]
    [InlineData(2, 1, 0, """{"level":2,"playsAtLevel":1}""")]
    [InlineData(0, 5, 3, """{"level":3,"playsAtLevel":1}""")]
    public void A_level_takes_one_play_and_two_from_level_two_on(int level, int plays, int gained, string stored)
    {
        StoredSettings.SetString("USER_LEVEL_V1", $$"""{"level":{{level}},"playsAtLevel":0}""");

        Assert.Equal(gained, UserLevel.AddPlay(plays));
        Assert.Equal(stored, StoredSettings.GetString("USER_LEVEL_V1"));
    }

    [Fact]
    public void A_coin_change_is_stored_before_it_is_announced_and_only_cash_has_a_balance()
    {
        // The handler reads the stored balance at the moment of the event. 300 beside the old 800
        // shows that the change was saved first.
        List<(int Old, int Change, int Stored)> announced = [];
        UserInventory.CurrencyChangedHandler += (_, old, change) =>
            announced.Add((old, change, StoredSettings.GetInt("Player_TotalCash")));

        // Sets up the balance silently, so the list holds the second change alone.
        UserInventory.ChangeCurrency(CurrencyType.CASH, 800, raisedEvent: false);
        UserInventory.ChangeCurrency(CurrencyType.CASH, -500);
        var refusal = Assert.Throws<ArgumentException>(() => UserInventory.ChangeCurrency(CurrencyType.WATCHAD, 1));

        Assert.Equal([(800, -500, 300)], announced);
        Assert.Equal("Can't find id currency type WATCHAD", refusal.Message);
    }

    [Fact]
    public void The_first_skin_is_owned_from_the_start_and_others_once_stored()
    {
        // Nothing is stored yet, so the first skin must count as owned without an entry.
        Assert.True(UserGameData.IsUnlocked(ToolCategory.Dryer, "dryer_01"));
        Assert.False(UserGameData.IsUnlocked(ToolCategory.Dryer, "dryer_02"));

        UserGameData.SetUnlocked(ToolCategory.Dryer, "dryer_02", true);
        UserGameData.SetSelected(ToolCategory.Dryer, "dryer_02");

        // The keys are put together from the category and the skin's id, and ownership is stored
        // as the number 1.
        Assert.Equal(1, StoredSettings.GetInt("SHOP_Dryer_UNLOCK_dryer_02"));
        Assert.Equal("dryer_02", StoredSettings.GetString("SHOP_Dryer_SELECTED"));
    }
}
