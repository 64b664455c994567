/*
 * Unlocks the rewards for a level immediately and queues them for a single shared popup.
 * OnLevelReached fills the queue, and each OnPopupClosed frees the popup and moves on to the next
 * entry. Since granting never waits for the popup, a reward that is not presented is still
 * unlocked.
 */
using Kelda.Foundation.Singletons;
using Kelda.Game.Player;
using Kelda.Game.Screens;

namespace Kelda.Game.Rewards;

/// <summary>Grants a level's rewards at once, and then presents them one popup at a time.</summary>
public sealed class LevelRewardsManager : SceneSingleton<LevelRewardsManager>
{
    readonly Queue<LevelReward> _queue = new();
    /// <summary>
    /// True from taking a reward off the queue until OnPopupClosed, which keeps a second reward
    /// from replacing the one on screen.
    /// </summary>
    bool _showing;

    public IReadOnlyList<LevelReward> rewards { get; init; } = [];
    public NewFeatureUI? popup { private get; init; }

    public bool AllRewardsDone => !_showing && _queue.Count == 0;

    public void OnLevelReached(int level)
    {
        foreach (var reward in RewardsOf(level))
        {
            _queue.Enqueue(reward);
            ApplyReward(reward);
        }
        TryShowNext();
    }

    /// <summary>Grants a level's rewards without presenting them.</summary>
    public void UnlockLevel(int level)
    {
        foreach (var reward in RewardsOf(level))
            ApplyReward(reward);
    }

    public void OnPopupClosed()
    {
        _showing = false;
        // Asked before the next reward is dequeued, so the rating appears only after the last
        // popup.
        if (AllRewardsDone && !RatingUI.HasRated)
            GameUI.instance.ShowRating();
        TryShowNext();
    }

    // No level is reached twice, so rewards that went with a damaged record would be gone for good.
    protected override void Start()
    {
        if (!UserGameData.WasLost)
            return;
        // Includes the current level and shows no popups. UserGameData skips what is already
        // unlocked.
        foreach (var reward in rewards.Where(reward => reward.level <= UserLevel.Level))
            ApplyReward(reward);
    }

    static void ApplyReward(LevelReward r) => r.Apply();

    IEnumerable<LevelReward> RewardsOf(int level) => rewards.Where(reward => reward.level == level);

    void TryShowNext()
    {
        if (_showing || !_queue.TryDequeue(out var next))
            return;
        _showing = true;
        SetupPopup(next);
    }

    void SetupPopup(LevelReward r)
    {
        if (!popup.IsAlive())
        {
            // Without a live popup, nobody would call OnPopupClosed. The flag is released first,
            // or TryShowNext would return at once; the calls then repeat until the queue is empty.
            _showing = false;
            TryShowNext();
            return;
        }

        popup.SceneObject.SetActive(true);
        if (r.displayName != "")
            popup.SetName(r.displayName);
        // The pattern also skips a tool reward whose list is empty.
        if (r is { HasTool: true, tools: [var first, ..] })
            popup.SetUpUnlockItem(first);
        popup.PlayIntro();
    }
}
