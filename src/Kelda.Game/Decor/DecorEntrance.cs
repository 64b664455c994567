using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace Kelda.Game.Decor;

/// <summary>The decor screen's opening: the header rises, then the cards one after another.</summary>
sealed class DecorEntrance
{
    const float HeaderDrop = 25;
    const float HeaderLead = 0.08f;
    const float CardDrop = 35;
    const float CardStagger = 0.06f;
    const float CardStartScale = 0.92f;
    const float CardEndScale = 1.02f;
    const float CardOvershoot = 6;

    Sequence? running;

    public void Play(CanvasGroup? header, RectTransform? headerRt, RectTransform?[] cards)
    {
        // Finishing an interrupted entrance first means that this one starts from the true resting places.
        running?.Kill(complete: true);
        running = Tween.Sequence();

        if (header is not null)
        {
            header.Alpha = 0;
            running.Insert(0, header.TweenFade(1, 0.25f));
            if (headerRt is not null)
                running.Insert(0, Rise(headerRt, HeaderDrop, 0.35f));
        }

        for (var i = 0; i < cards.Length; i++)
        {
            if (cards[i] is not { } card)
                continue;
            var start = (header is null ? 0 : HeaderLead) + CardStagger * i;
            var group = card.Get<CanvasGroup>() ?? card.SceneObject.Add(new CanvasGroup());
            group.Alpha = 0;
            // A card rises where the button that opened the screen was, and must not take the rest of a double tap.
            group.BlocksRaycasts = false;
            card.LocalScale = new Vector3(CardStartScale);
            running.Insert(start, group.TweenFade(1, 0.22f))
                .Insert(start, Rise(card, CardDrop, 0.28f).OnComplete(() => group.BlocksRaycasts = true))
                .Insert(start, card.TweenScale(CardEndScale, 0.2f).WithEase(Ease.OutBack, CardOvershoot));
        }
    }

    static Tween Rise(RectTransform rect, float drop, float seconds)
    {
        var rest = rect.AnchoredPosition;
        rect.AnchoredPosition = rest with { Y = rest.Y - drop };
        return rect.TweenAnchoredY(rest.Y, seconds).WithEase(Ease.OutCubic);
    }
}
