using Kelda.Engine.Storage;
using Kelda.Game.Player;
using Kelda.Game.Rewards;

namespace Kelda.Game.Screens;

/// <summary>
/// A claim of the end screen, from the tap to the counted play. It is kept on the disk, so that a game killed in between,
/// under an ad for instance, pays the claim and counts its play at the next start, and does so once.
/// </summary>
public static class ClaimInProgress
{
    /// <summary>Holds the coins still owed; while it is stored, the play is still to be counted.</summary>
    public const string Key = "ClaimInProgress";

    public static bool IsOpen => StoredSettings.HasKey(Key);

    public static void Begin(int coins)
    {
        StoredSettings.SetInt(Key, coins);
        StoredSettings.Flush();
    }

    /// <summary>Pays coins, and in the same frame marks what the claim still owes as paid.</summary>
    public static void Pay(int coins)
    {
        UserInventory.ChangeCurrency(CurrencyType.CASH, coins);
        if (IsOpen)
            StoredSettings.SetInt(Key, 0);
    }

    /// <summary>Called in the frame that counts the play, which lands on the disk together with it.</summary>
    public static void End() => StoredSettings.DeleteKey(Key);

    /// <summary>Counts one play towards the player's level, and hands out each level's rewards; returns the levels gained.</summary>
    public static int CountPlay()
    {
        var oldLevel = UserLevel.Level;
        var gained = UserLevel.AddPlay(1);
        for (var i = 1; i <= gained; i++)
            LevelRewardsManager.instance.OnLevelReached(oldLevel + i);
        return gained;
    }

    /// <summary>Finishes a claim that an earlier game left open.</summary>
    public static void Settle()
    {
        if (!IsOpen)
            return;
        if (StoredSettings.GetInt(Key) is > 0 and var owed)
            UserInventory.ChangeCurrency(CurrencyType.CASH, owed);
        TutorialProgress.MarkDone();
        CountPlay();
        End();
        StoredSettings.Flush();
    }
}
