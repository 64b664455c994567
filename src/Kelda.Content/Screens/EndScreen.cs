/*
 * Builds the closing screen and wires it to the game. The sheet is put together first, catching
 * the photograph, labels and buttons on the way; only then can the coin flight and the EndGameUI
 * be added, since they refer to those parts. Two Flourish callbacks, the flash and Settle, compute
 * the frame's entrance from the seconds they are given, so they keep no state of their own.
 */
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Coins;
using Kelda.Game.Screens;

namespace Kelda.Content.Screens;

/// <summary>The photograph of the finished case, and the ways to collect its pay. The bottom strip is the overlay ad's.</summary>
public static class EndScreen
{
    static readonly Vector2 PhotoSize = new(570, 760);

    public static EndGameUI Build(Camera mainCamera)
    {
        // The camera is spared while this backdrop is up, so the backdrop must stay opaque and
        // cover the whole screen.
        var panel = Sheet("End screen",
            PartyBackdrop().Holding(new CoversWorld(mainCamera)),
            Confetti(),
            Polaroid(out var photo).Anchored(Alignment.Top, 0, -820),
            Title("", 128).Named("Praise").Sized(940, 190).Anchored(Alignment.Top, 0, -262).PoppingIn()
                .Holding(new TakingTurns("Gorgeous!", "Stunning!", "Fabulous!", "Beautiful!", "So stylish!", "Masterpiece!")),
            Row(Picture(Icons.Coin, 108).As(out var coin), Title("+100", 92).Named("Reward").Snug().As(out var reward))
                .Anchored(Alignment.Bottom, 0, 556),
            Group("Double", CandyButton("Claim x2", Candy.Gold, icon: Icons.VideoAd, width: 600).As(out var claimDouble))
                .Anchored(Alignment.Bottom, 0, 378).Pulsing(0.025f),
            Row(TextLink("No thanks").As(out var noThanks), TextLink("Share").As(out var share)).Anchored(Alignment.Bottom, 0, 206),
            Wallets.Wallet(out var wallet),
            Sheet("Flying coins").As(out var flight),
            BannerStrip.Backdrop()).Inactive();

        // The coins fly from the coin beside the reward to the wallet, both of which come out of
        // the sheet above.
        flight.Add(new CoinFlyFX
        {
            canvasRoot = flight.RectTransform,
            coinPrefab = () => Picture(Icons.Coin, 132),

            // The coins fade as they fly; on the way across a whole screen they must set off early and fan out to be seen.
            moveEase = Ease.InOutSine,
            arcRange = new Vector2(-420, 420),
            FromPos = coin.RectTransform,
            ToPos = wallet.RectTransform,
        });

        // The wallet serves twice, as the end of the flight and as the icon that the screen
        // component knows.
        var screen = panel.Add(new EndGameUI { imageCase = photo, txtMoney = reward, walletIcon = wallet.Transform });
        claimDouble.Clicked += screen.OnClick_ClaimX2;
        noThanks.Clicked += screen.OnClick_NoThanks;
        share.Clicked += screen.OnClick_Share;
        return screen;
    }

    static SceneObject Polaroid(out Image photo)
    {
        const float Margin = 34;
        const float Foot = 104;
        photo = Picture(null, PhotoSize.X, PhotoSize.Y).Named("Photograph").Pinned(Alignment.Top, 0, Margin);

        // The flash also hides the last level's photograph in the frame before the new one is taken.
        var flash = Plate(Color.White, 2).Named("Flash").Stretched(new Insets(-2));
        // Added in a statement of its own because the callback uses the variable, which can't be
        // read in its own initialiser. The flash is fully white for 0.1 seconds and gone at 0.7.
        flash.Holding(new Flourish((_, seconds) => flash.Alpha = 1 - Scalar.SmoothStep(0.1f, 0.7f, seconds)));

        // The frame follows from the photograph: 570 + 2 * 34 = 638 wide and 760 + 34 + 104 = 898
        // high, with the heart in the middle of the foot.
        return Group("Polaroid",
                DropShadow(),
                Plate(Color.White, 36).Stretched(),
                photo.Holding(Border(Color.White, 40).Stretched(new Insets(-10)), flash),
                Picture(Icons.Heart, 56).Anchored(Alignment.Bottom, 0, Foot / 2),
                new Flourish(Settle))
            .Sized(PhotoSize.X + 2 * Margin, PhotoSize.Y + Margin + Foot);
    }

    /// <summary>
    /// Within half a second the scale goes from 0.4 to 1 and the tilt from -14 to 4 degrees, both
    /// passing their goal briefly because OutBack overshoots. After that only the sine is left, a
    /// sway of 0.8 degrees that repeats about every 4.5 seconds.
    /// </summary>
    static void Settle(Transform polaroid, float seconds)
    {
        var landed = Ease.OutBack.Evaluate(Scalar.Clamp01(seconds / 0.5f));
        polaroid.LocalScale = new Vector3(0.4f + 0.6f * landed);
        polaroid.LocalEulerAngles = new Vector3(0, 0, -14 + 18 * landed + 0.8f * MathF.Sin(1.4f * seconds));
    }
}
