/*
 * Drifts a reward button around its resting place and, on a press, trades a rewarded ad for
 * whatever the owner put into OnReward. The owner fills in the tool and the callback, then calls
 * Play, which builds an endless tween from offsets around the rest position. Stop undoes this by
 * restoring that position, so Play and Stop depend on the shared floating and rest fields.
 */
using Kelda.Ads.Facade;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace Kelda.Game.Orders;

/// <summary>The floating button that offers a tool for a rewarded ad.</summary>
public sealed class CustomerOrderReward : Component
{
    const float ShortestLeg = 0.05f;

    /// <summary>
    /// Set from Play until Stop. While it is null, rest holds nothing that may be written back to
    /// the button.
    /// </summary>
    Sequence? floating;
    Vector2 rest;

    public enum FloatMode { Horizontal, Vertical, RectLoop, RandomHV }

    public required RectTransform ui { get; init; }
    public required Image toolOrderImage { get; init; }
    public FloatMode mode { get; init; } = FloatMode.RandomHV;
    public float distX { get; init; } = 18;
    public float distY { get; init; } = 14;
    public float legTime { get; set; } = 0.9f;
    public bool playOnEnable { get; init; } = true;

    public Button rewardBtn => field ??= Get<Button>()!;
    public CustomerOrderSO? customerOrderSO { get; private set; }
    public Action? OnReward { get; set; }

    public void SetupTool(CustomerOrderSO offer)
    {
        customerOrderSO = offer;
        toolOrderImage.Sprite = offer.Sprite;
    }

    public void Callback_Reward() => CallAdsManager.ShowRewardVideo("rw_order", () =>
    {
        // Hiding comes first, so the button is already off when the owner's callback runs.
        Hide();
        OnReward?.Invoke();
    });

    public void Hide() => SceneObject.SetActive(false);

    public void Play()
    {
        Stop();
        rest = ui.AnchoredPosition;
        var (across, up) = (new Vector2(distX, 0), new Vector2(0, distY));
        // Offsets from rest, not positions. With distances 18 and 14, RectLoop visits (18,0),
        // (18,14), (-18,14), (-18,0) and (0,0). RandomHV draws its axis anew at each Play, and its
        // vertical half falls through to the last arm.
        Vector2[] corners = mode switch
        {
            FloatMode.RectLoop => [across, across + up, up - across, -across, Vector2.Zero],
            FloatMode.Horizontal => [across, -across],
            FloatMode.RandomHV when GameRandom.Value < 0.5f => [across, -across],
            _ => [up, -up],
        };
        // The rectangle ends at rest, so it can restart without a jump. The two-point paths end on
        // the far side and must be run backwards instead.
        floating = Tween.Sequence(ui).Looping(mode == FloatMode.RectLoop ? LoopMode.Restart : LoopMode.Yoyo);
        foreach (var corner in corners)
            floating.Append(ui.TweenAnchoredPosition(rest + corner, legTime).WithEase(Ease.InOutSine));
    }

    public void Stop()
    {
        // Back to rest, or every offer would start from where the last one was stopped, and the button would wander off.
        if (floating is not null)
            ui.AnchoredPosition = rest;
        floating = null;
        ui.KillTweens();
    }

    public void SetLegTime(float seconds)
    {
        legTime = MathF.Max(ShortestLeg, seconds);
        // Legs already built keep their old duration, so a running float is rebuilt, starting
        // again from rest.
        if (floating is not null)
            Play();
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
