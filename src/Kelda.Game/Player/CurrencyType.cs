/*
 * Distinguishes CASH, which has a stored balance, from WATCHAD, for which UserInventory throws.
 */
namespace Kelda.Game.Player;

public enum CurrencyType
{
    CASH,
    WATCHAD,
}
