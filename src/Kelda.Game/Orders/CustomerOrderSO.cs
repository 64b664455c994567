using Kelda.Engine.UI;
using Kelda.Game.Steps.Glue;

namespace Kelda.Game.Orders;

/// <summary>A tool that a customer offers for a rewarded ad.</summary>
public sealed class CustomerOrderSO : DataAsset
{
    public enum Kind { Item, Tool }

    public Kind OrderKind { get; init; } = Kind.Tool;
    public required Sprite Sprite { get; init; }
    public required Template<GlueTool> Tool { get; init; }
}
