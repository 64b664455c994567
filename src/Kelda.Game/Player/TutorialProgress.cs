using Kelda.Engine.Storage;

namespace Kelda.Game.Player;

/// <summary>Whether the player has collected the reward of the first level, which ends the tutorial.</summary>
public static class TutorialProgress
{
    const string Key = "Tutorial";

    public static bool IsDone => StoredSettings.GetInt(Key) != 0;

    public static void MarkDone() => StoredSettings.SetInt(Key, 1);
}
