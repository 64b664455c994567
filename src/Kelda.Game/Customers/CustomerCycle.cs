using Kelda.Engine.Storage;

namespace Kelda.Game.Customers;

/// <summary>Where the present customer stands in the stored cycle 1, 2, 3, whose third is a VIP.</summary>
public static class CustomerCycle
{
    public const string Key = "CharacterCount";
    const int RegularsInARow = 2;

    public static int Count => StoredSettings.GetInt(Key);

    public static bool IsVip => Count > RegularsInARow;

    public static void Seed(int count)
    {
        if (!StoredSettings.HasKey(Key))
            Store(count);
    }

    public static void Advance() => Store(IsVip ? 1 : Count + 1);

    static void Store(int count)
    {
        StoredSettings.SetInt(Key, count);
        StoredSettings.Flush();
    }
}
