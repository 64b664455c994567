/*
 * Builds the order bubble and the glue offer, and joins them to the glue step and the list of
 * offers in one CustomerOrderManager. Both widgets start inactive with no sprite in their main
 * picture, and are handed over as components that hold references to their parts.
 */
using Kelda.Engine.UI;
using Kelda.Game.Orders;
using Kelda.Game.Steps.Glue;
using Order;

namespace Kelda.Content.Screens;

/// <summary>The customer's wishes beside the mat: the order bubble on the left, the offered glue tube on the right.</summary>
public static class OrderWidgets
{
    public static CustomerOrderManager Build(GlueStep glueStep, IReadOnlyList<CustomerOrderSO> offers) =>
        Sheet("Orders", Bubble().As(out var bubble), Offer().As(out var offer))
            .Add(new CustomerOrderManager { item = bubble, reward = offer, glueStep = glueStep, listToolGlue = offers });

    static CustomerOrderItem Bubble() => SpeechBubble(Alignment.Right,
            Picture(null, 164).Named("Wish").As(out var wish),
            Picture(Icons.Done, 92).Anchored(Alignment.BottomRight, -18, 18).Inactive().As(out var check),
            Sparkles.Burst(14, 190, 70, 0.8f).As(out var sparkles))
        .Named("Order").Sized(196, 212).Anchored(Alignment.TopLeft, 126, -340).PoppingIn().Inactive()
        .Add(new CustomerOrderItem { itemOrderImage = wish, checkIcon = check, checkVfx = sparkles });

    static CustomerOrderReward Offer()
    {
        // The cream disc comes to about 140 and the tube to about 158, so the tilted tube overlaps
        // the disc's edge.
        const float Size = 184;
        var button = Picture(Candy.Gold.RoundFace, Size).Named("Glue offer").Holding(
                Picture(Skin.Circle, Size * 0.76f).Tinted(Palette.Cream).Anchored(Alignment.Center, 0, 8),
                Picture(null, Size * 0.86f).Named("Tube").Anchored(Alignment.Center, 0, 14).Turned(0, 0, -20).As(out var tube),
                Picture(Icons.VideoAd, 88).Anchored(Alignment.Bottom, 0, 4))
            .Anchored(Alignment.TopRight, -128, -470).Inactive().Tappable();
        var offer = button.SceneObject.Add(new CustomerOrderReward { ui = button.RectTransform, toolOrderImage = tube });
        // The initializer above leaves rewardBtn alone, so the component must have set it by
        // itself before this line runs.
        offer.rewardBtn.Clicked += offer.Callback_Reward;
        return offer;
    }
}
