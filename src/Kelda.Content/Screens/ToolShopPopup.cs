/*
 * Builds the tool-skin shop: a panel with three tabs, a grid, two action buttons and a close
 * button, in front of its own backdrop. The parts are built first and then passed to
 * ToolSkinsShopUI, along with the catalogue and the Cell method, which it can call to make cells.
 * The grid is empty here. Closing goes through PlayHide, which is given the return to the home
 * screen as its callback.
 */
using Kelda.Content.Catalogue;
using Kelda.Engine.UI;
using Kelda.Foundation.Sounds;
using Kelda.Game.Screens;
using Kelda.Game.ToolSkins;

namespace Kelda.Content.Screens;

/// <summary>The tool-skin shop. It takes the home screen's place, so that no ad of that screen lies over it.</summary>
static class ToolShopPopup
{
    /// <summary>
    /// Three cells with two gaps of 26 make 838, inside the grid's 860 and equal to the unlock
    /// button's width; two rows make 606 of its 610. The tabs borrow the width, so their row is 838
    /// wide too.
    /// </summary>
    static readonly Vector2 CellSize = new(262, 290);

    public static SceneObject Build(GameUI ui)
    {
        // One group shared by the three tabs makes them exclusive.
        var tabs = new ToggleGroup();
        var layout = new GridLayout { ConstraintCount = 3, CellSize = CellSize, Spacing = new Vector2(26) };
        var grid = Group("Skins", layout);
        var panel = Card(
            Ribbon("Tool Shop", Candy.Pink).Sized(700, 184).Anchored(Alignment.Top, 0, -10),
            Row(Tab("Glue", tabs).As(out var glue), Tab("Dryer", tabs).As(out var dryer), Tab("Table", tabs).As(out var table))
                .Spaced(26).Pinned(Alignment.Top, 0, 124),
            grid.Sized(860, 610).Pinned(Alignment.Top, 0, 276),
            CandyButton("Unlock Random", Candy.Green, out var price, width: 838, height: 156)
                .Pinned(Alignment.Bottom, 0, 226).As(out var unlock),
            CandyButton("Claim x2", Candy.Sky, out var claimText, icon: Icons.CoinPile, width: 560, height: 144)
                .Pinned(Alignment.Bottom, 0, 54).As(out var claim),
            CloseButton().As(out var close)).Sized(940, 1310).Anchored(Alignment.Center, 0, 10);

        var shop = Sheet("Tool shop",
            GradientBackdrop(Color.Rgb(0x9d7dff), Color.Rgb(0x5b3fc4)).As(out var backdrop),
            Sheet("Content", new CanvasGroup().As(out var root),
                SunRays(2300, Color.White.WithAlpha(0.24f)), panel, Wallets.Wallet()),
            BannerStrip.Backdrop()).Inactive().Add(new ToolSkinsShopUI
            {
                config = ToolSkinCatalogue.Create(),
                root = root,
                panel = panel.RectTransform,
                dimBg = backdrop,
                tabGlue = glue,
                tabDryer = dryer,
                tabTable = table,
                gridRoot = grid.RectTransform,
                gridLayout = layout,
                cellPrefab = Cell,
                btnUnlockRandom = unlock,
                txtUnlockPrice = price,
                btnClaimX2 = claim,
                txtClaim = claimText,
            });
        close.OnClick += () => shop.PlayHide(() => ui.Show(UIScreen.Home));
        return shop.SceneObject;
    }

    static Toggle Tab(string text, ToggleGroup tabs)
    {
        var lit = TabFace(text, Candy.Violet).Stretched();
        var face = TabFace(text, Candy.Muted).Named($"{text} tab").Sized(CellSize.X, 116).Holding(lit);
        // TabFace turns raycasts off, so this is what makes the tab tappable; the lit face on top
        // stays off and lets taps through to it.
        face.RaycastTarget = true;
        var tab = face.SceneObject.Add(new Toggle { Group = tabs, OnMark = lit.SceneObject });
        tab.Changed += on =>
        {
            // Choosing a tab also switches the former one off, and without this test that change
            // would sound a second click.
            if (on)
                AudioGlobal.CallBack_ButtonClick();
        };
        return tab;
    }

    static Image TabFace(string text, Candy candy) =>
        Group("Face", Title(text, 52, candy.Lip).Stretched(new Insets(20, 12, 20, 0)))
            .Add(new Image { Sprite = candy.Face, BorderScale = Skin.FillHeight, RaycastTarget = false });

    static ShopItemCell Cell()
    {
        const float Corner = 44;
        // Back to front: face, owned backing, icon, padlock veil, gold mark. The border reaches 5
        // beyond the face, hence its larger corner radius of 48.
        var button = Plate(Palette.Lilac, Corner).Named("Face").Stretched().Holding(
            Plate(Palette.Blush, Corner).Stretched().Holding(Picture(Icons.Glow, 270)).As(out var owned),
            Picture(null, 224).Named("Icon").As(out var icon),
            Plate(Palette.Violet.WithAlpha(0.14f), Corner).Stretched()
                .Holding(Picture(Icons.Lock, 92).Pinned(Alignment.BottomRight, 10, 14)).As(out var padlock),
            Border(Palette.Gold, Corner + 4).Stretched(new Insets(-5))
                .Holding(Picture(Icons.Done, 84).Anchored(Alignment.TopRight, -22, -22)).As(out var mark)).Tappable();

        return Group("Skin", button).Add(new ShopItemCell
        {
            face = button.RectTransform,
            icon = icon,
            lockOverlay = padlock.SceneObject,
            unlockOverlay = owned.SceneObject,
            selectMark = mark.SceneObject,
            button = button,
        });
    }
}
