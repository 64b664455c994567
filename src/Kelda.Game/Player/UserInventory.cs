using Kelda.Engine.Storage;

namespace Kelda.Game.Player;

/// <summary>The coin balance. It lives in the store alone, so there is no copy to go stale.</summary>
public static class UserInventory
{
    public delegate void CurrencyChanged(CurrencyType type, int oldBalance, int change);

    public static event CurrencyChanged? CurrencyChangedHandler;

    public static string GetCurrencyId(CurrencyType currencyType) => currencyType == CurrencyType.CASH
        ? "Player_TotalCash"
        : throw new ArgumentException("Can't find id currency type " + currencyType);

    public static int GetCurrencyValue(CurrencyType currencyType) => StoredSettings.GetInt(GetCurrencyId(currencyType));

    /// <param name="value">Negative to spend; the caller checks that the balance suffices.</param>
    /// <param name="save">Has no effect: the balance is stored either way.</param>
    public static void ChangeCurrency(CurrencyType currencyType, int value, bool raisedEvent = true, bool save = true)
    {
        var oldBalance = GetCurrencyValue(currencyType);
        var balance = int.CreateSaturating((long)oldBalance + value);
        StoredSettings.SetInt(GetCurrencyId(currencyType), balance);
        if (raisedEvent)
            CurrencyChangedHandler?.Invoke(currencyType, oldBalance, balance - oldBalance);
    }
}
