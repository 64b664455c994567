namespace Kelda.Game.Player;

/// <summary>The save records that the game keeps in memory once it has read them from the stored settings.</summary>
public static class SaveRecords
{
    /// <summary>After the stored settings were cleared: each record is read again when next asked for, as at a first start.</summary>
    public static void ReadAgain()
    {
        UserLevel.Forget();
        UserGameData.Forget();
        UserSettings.Forget();
    }
}
