/*
 * Lays out the home sheet and hands its live pieces to HomeUI, which gets the play button, chat
 * bubble, ad area and VIP sheet by reference. The layout calls expose those pieces through out
 * variables, so HomeUI stands last in the argument list, after each variable has been set. The VIP
 * sheet is built apart and starts inactive beside the play button; its two buttons end in GameUI,
 * one through Play_OnClickVip and the other through Skip. The home sheet itself starts inactive
 * too.
 */
using Kelda.Content.Decor;
using Kelda.Engine.UI;
using Kelda.Game.Crafting;
using Kelda.Game.Customers;
using Kelda.Game.Screens;

namespace Kelda.Content.Screens;

/// <summary>What frames the customer at the counter: level and coins above, the ways on below.</summary>
static class HomeScreen
{
    const float ButtonRow = BannerStrip.Height + 170;
    /// <summary>
    /// Used with both signs, which mirrors Decor and Shop about the centre. Play is 490 wide and
    /// centred, so it reaches 245 to each side and leaves 157 up to a side button's anchor point.
    /// </summary>
    const float SideButtonX = 402;
    const float PlayWidth = 490;
    const float PlayHeight = 196;

    static readonly string[] ChatLines =
    [
        "Make mine sparkle!",
        "Surprise me with something cute!",
        "My phone needs a glow-up!",
        "I heard you're the best in town!",
        "The brighter, the better!",
        "Can you save my poor old case?",
        "It's a gift for my best friend!",
        "I want one that nobody else has!",
        "Work your magic, please!",
        "Something for a party tonight!",
        "Plain cases are so last year.",
        "I can't wait to show it off!",
    ];

    public static SceneObject Build(GameUI ui, Action onPlay) => Sheet("Home",
        IconButton(Icons.Gear, Candy.Sky, ui.OpenSettings).Named("Gear").Pinned(Alignment.TopLeft, EdgeMargin, EdgeMargin),
        Heading("", out var level).Named("Level").Holding(new LevelDisplay { textLevel = level }),
        Wallets.Wallet(),
        Group("Ad place").Sized(548, 120).Pinned(Alignment.TopLeft, EdgeMargin, 178).As(out var adPlace),
        SpeechBubble("", out var chatLine).Sized(540, 156).Pinned(Alignment.Top, 4, 326).PoppingIn().As(out var chat),
        MenuButton("Decor", Icons.Sofa, Candy.Gold, ui.ShowDecorUI).Anchored(Alignment.Bottom, -SideButtonX, ButtonRow)
            .Holding(DecorCards.UpgradeBadge().As(out var badge)).As(out var decor),
        MenuButton("Shop", Icons.ShopBag, Candy.Pink, () => ui.Show(UIScreen.ToolShop))
            .Anchored(Alignment.Bottom, SideButtonX, ButtonRow),
        CandyButton("PLAY", Candy.Green, onPlay, width: PlayWidth, height: PlayHeight)
            .Anchored(Alignment.Bottom, 0, ButtonRow).As(out var play),
        VipButtons(ui).As(out var vip),
        new HomeUI
        {
            playBtn = play.SceneObject,
            vipCustom = vip,
            btnDecor = decor.SceneObject,
            upgradeHint = badge.SceneObject,
            chatBox = chat,
            chatBoxText = chatLine,
            listChat = ChatLines,
            AdsPos = adPlace.RectTransform,
        }).Inactive();

    /// <summary>
    /// A missing model only loses the sad walk: the null check covers CurrentModel alone, and the
    /// skip goes ahead regardless.
    /// </summary>
    static void TurnAway(GameUI ui)
    {
        Gameplay.instance.CharacterManager.CurrentModel?.PlayAnimation(ModelController.ANIMATION.SAD_WALK);
        ui.Skip();
    }

    static SceneObject VipButtons(GameUI ui)
    {
        var bonus = Pill(Color.White).Named("Bonus").Sized(270, 84).Anchored(Alignment.Top, 0, 22).Holding(
            Picture(Icons.Coin, 96).Anchored(Alignment.Left, 34),
            Caption("", 54).Stretched(new Insets(88, 0, 20, 0)).As(out var bonusText));
        var serve = CandyButton("VIP", Candy.Gold, ui.Play_OnClickVip, Icons.VideoAd, PlayWidth, 180)
            .Anchored(Alignment.Bottom, 0, ButtonRow + 60)
            .Holding(bonus, Picture(Icons.Crown, 124).Anchored(Alignment.TopRight, -22, -4).Turned(0, 0, -20))
            .Holding(new CanvasGroup().As(out var serveGroup));
        // The icon has to be found now, while it still shows the video sprite; First throws if the
        // button holds no such image. Keeping the reference lets the next line swap the sprite
        // back and forth.
        var sign = serve.GetAllInChildren<Image>().First(image => image.Sprite == Icons.VideoAd);
        // Payment is read when the button appears, so a change made while it is on show is picked
        // up here only at its next appearance.
        serve.Holding(new WhenShown(() => sign.Sprite = ui.IsVipPaidFor ? Icons.Done : Icons.VideoAd));
        var skip = CandyButton("Skip", Candy.Sky, () => TurnAway(ui), Icons.Skip, 290, 104)
            .Anchored(Alignment.Bottom, 0, ButtonRow - 100).Holding(new CanvasGroup().As(out var skipGroup));

        return Sheet("VIP buttons", serve, skip, new LobbyButtonsIntro
        {
            btnPlay = serve.RectTransform,
            btnPlayCg = serveGroup,
            btnSkip = skip.RectTransform,
            btnSkipCg = skipGroup,
            priceGroup = bonus.RectTransform,
            priceText = bonusText,
        }).Inactive();
    }
}
