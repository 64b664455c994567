/*
 * Keeps a second account of the player's coins and compares it with the stored balance after each
 * frame. Button handlers and finished rewarded ads record what is owed, Audit books skins and
 * decor levels that have risen since the last frame, and a level's pay is settled once the end
 * screen has closed. While that screen is open the balance isn't compared, since the pay may
 * arrive at any point. A mismatch throws a DriverException. Close has to be called before the game
 * restarts, as the ledger holds on to scene objects found in its constructor.
 */
using Kelda.Engine.Storage;
using Kelda.Engine.UI;
using Kelda.Game.Catalogue;
using Kelda.Game.Customers;
using Kelda.Game.Decor;
using Kelda.Game.Player;
using Kelda.Game.Screens;
using Kelda.Game.ToolSkins;
using Kelda.Services.HouseAds;
using Olvex_Library.NET;

namespace Kelda.Soak.RandomPlay;

/// <summary>
/// Works out what the player should own from what they pressed, watched and bought, without listening to the wallet,
/// and holds the stored balance against it after every frame.
/// </summary>
sealed class CoinLedger
{
    const int UsualPay = 100, VipPay = 300, SharePay = 100, ShopGift = 500, SkinPrice = 500;

    readonly GameRun game;
    readonly SceneObject endScreen;
    readonly DecorManager decor;
    readonly ToolSkinsShopUI shop;
    /// <summary>
    /// The pays that the pressed buttons allow. Two fingers can press both buttons, and then either
    /// amount is accepted: 300 or 100 for a VIP.
    /// </summary>
    readonly HashSet<int> claims = [];
    readonly int[] decorLevels;
    TimedAdView? lastAd;
    int skins;
    int freeUpgrades;
    Sale? sale;

    public CoinLedger(GameRun game)
    {
        this.game = game;
        endScreen = PanelOf(UIScreen.EndGame);
        shop = PanelOf(UIScreen.ToolShop).Get<ToolSkinsShopUI>()!;
        decor = game.Find<DecorManager>();
        decorLevels = Array.ConvertAll(Enum.GetValues<DecorType>(), decor.GetLevel);
        (Expected, skins) = (Balance, SkinsOwned);

        shop.btnClaimX2.OnClick += () => Expected += ShopGift;
        foreach (var button in endScreen.GetAllInChildren<Button>(includeInactive: true))
            button.OnClick += () => Claim(button.Name);
        game.Stepped += Audit;
    }

    public int Expected { get; private set; }

    public List<GAMEMODE> LevelsPaid { get; } = [];

    public int DoubledPays { get; private set; }

    public int Purchases { get; private set; }

    public static int Balance => StoredSettings.GetInt("Player_TotalCash");

    static GAMEMODE Mode => TutorialProgress.IsDone ? UserTracking.CurrentMode : GAMEMODE.TUTORIAL;

    // Levels 0 and 1 take one play each, all later ones two.
    static int Plays => UserLevel.Level + Math.Max(0, UserLevel.Level - 2) + UserLevel.PlaysAtLevel;

    int SkinsOwned => shop.config!.categories.Sum(tab => tab.skins.Count(skin => UserGameData.IsUnlocked(tab.category, skin.id)));

    public void Close() => game.Stepped -= Audit;

    static SceneObject PanelOf(UIScreen screen) => GameUI.instance.entries.First(entry => entry.screen == screen).panel!;

    void Claim(string button)
    {
        if (sale is { IsDoubled: false } && button is "No thanks" or "Share")
            claims.Add(button == "Share" ? SharePay : sale!.Pay);
    }

    void OnAdWatched()
    {
        if (AdsManager.LastRewardedPos == "decor_item")
            freeUpgrades++;
        else if (AdsManager.LastRewardedPos == "reward_x2" && sale is not null)
            sale = sale with { IsDoubled = true };
    }

    void Audit()
    {
        // Remembering the ad keeps the handler from being attached again on each frame that the
        // same ad is up, which would count one ad several times.
        if (game.Loop.SystemLayer.Views is [.., TimedAdView { IsRewarded: true } ad] && ad != lastAd)
            (lastAd = ad).Finished += OnAdWatched;
        BookPurchases();

        // The first frame of the end screen fixes the mode, the pay and the play count. Later
        // frames keep that record, so BookSale can measure the rise in plays from it.
        if (endScreen.ActiveSelf)
            sale ??= new Sale(Mode, CustomerCycle.IsVip ? VipPay : UsualPay, Plays);
        else if (sale is not null)
            BookSale(sale);
        else if (Balance != Expected || Balance < 0)
            throw new DriverException($"The balance is {Balance}, but the ledger says {Expected}.");
    }

    void BookSale(Sale closed)
    {
        // A doubled VIP sale owes exactly 600. If it wasn't doubled and no paying button was
        // pressed, claims is empty and whatever was paid counts as an error.
        int[] owed = closed.IsDoubled ? [2 * closed.Pay] : [.. claims];
        var (paid, plays) = (Balance - Expected, Plays - closed.PlaysBefore);
        if (!owed.Contains(paid) || plays != 1)
            throw new DriverException($"A level paid {paid}, owing [{string.Join(" or ", owed)}], and counted {plays} play(s).");

        Expected += paid;
        DoubledPays += closed.IsDoubled ? 1 : 0;
        LevelsPaid.Add(closed.Mode);
        claims.Clear();
        sale = null;
    }

    void BookPurchases()
    {
        for (; skins < SkinsOwned; skins++, Purchases++)
            Expected -= SkinPrice;

        int[][] prices = [decor.interiorCosts, decor.wallCosts, decor.floorCosts];
        for (var kind = 0; kind < prices.Length; kind++)
        {
            // Each upgrade is charged at the price indexed by the level it starts from: going from
            // 2 to 4 costs entries 2 and 3, less those that watched ads have made free.
            for (; decorLevels[kind] < decor.GetLevel((DecorType)kind); decorLevels[kind]++, Purchases++)
            {
                if (freeUpgrades > 0)
                    freeUpgrades--;
                else
                    Expected -= prices[kind][decorLevels[kind]];
            }
        }
    }

    sealed record Sale(GAMEMODE Mode, int Pay, int PlaysBefore, bool IsDoubled = false);
}
