using System.Text.Json;
using Kelda.Engine.Storage;

namespace Kelda.Game.Player;

/// <summary>The player's level, 0 for the tutorial, and the plays made towards the next one.</summary>
public static class UserLevel
{
    public const string KEY = "USER_LEVEL_V1";

    const int FirstTwoPlayLevel = 2;
    const int HighestBelievableLevel = 1_000_000;

    static Data? data;

    public static Data D => data ??= Load();
    public static int Level => D.level;
    public static int PlaysAtLevel => D.playsAtLevel;
    public static int RequiredPlays => RequiredPlaysForLevel(Level);

    public static int RequiredPlaysForLevel(int level) => level < FirstTwoPlayLevel ? 1 : 2;

    public static float Progress01() => (float)PlaysAtLevel / RequiredPlays;

    /// <summary>Counts plays and returns the number of levels gained.</summary>
    public static int AddPlay(int n = 1)
    {
        var levelBefore = Level;
        D.playsAtLevel += n;
        while (PlaysAtLevel >= RequiredPlays)
        {
            D.playsAtLevel -= RequiredPlays;
            D.level++;
            UserTracking.LogLevelUp(Level);
        }
        Save();
        return Level - levelBefore;
    }

    internal static void Forget() => data = null;

    public static void ResetAll()
    {
        data = new Data();
        Save();
    }

    public static void Save()
    {
        StoredSettings.SetString(KEY, PlainJson.Write(D));
        StoredSettings.Flush();
    }

    static Data Load() => StoredRecord.Load<Data>(KEY, Parse, PlainJson.Write, out _) ?? new Data();

    // Plays that no game could have stored would all be turned into level-ups in one frame.
    static Data Parse(string json)
    {
        var read = PlainJson.Read<Data>(json);
        var isPossible = read is { level: >= 0 and <= HighestBelievableLevel, playsAtLevel: >= 0 }
            && read.playsAtLevel < RequiredPlaysForLevel(read.level);
        return isPossible ? read : throw new JsonException($"Nobody is at level {read.level} with {read.playsAtLevel} plays.");
    }

    public sealed class Data
    {
        public int level;
        public int playsAtLevel;
    }
}
