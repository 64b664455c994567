using Kelda.Game.Player;

namespace Kelda.Game.Catalogue;

/// <summary>An item's price. Nothing charges it: items are won with rewarded ads.</summary>
public readonly record struct BuyProperties(CurrencyType CurrencyType, int Amount);
