using Kelda.Engine.UI;
using Kelda.Foundation.Sounds;

namespace Kelda.Content.Theme;

/// <summary>Things to tap, each named after its text or icon. To keep the click sound, wire more with <c>OnClick +=</c>.</summary>
public static class Buttons
{
    // Shares of a candy button's height.
    const float LipShare = 0.11f;
    const float LetterShare = 0.45f;
    const float IconShare = 0.52f;
    const float SideShare = 0.2f;

    /// <summary>A glossy button. For one that plays an ad, the icon is <see cref="Icons.VideoAd"/>.</summary>
    public static Button CandyButton(
        string text, Candy candy, Action? onClick = null, Sprite? icon = null, float width = 560, float height = 176) =>
        CandyButton(text, candy, out _, onClick, icon, width, height);

    public static Button CandyButton(
        string text, Candy candy, out Label label, Action? onClick = null,
        Sprite? icon = null, float width = 560, float height = 176)
    {
        var (lip, side, iconSize) = (height * LipShare, height * SideShare, height * IconShare);
        var textStart = icon is null ? side : side + iconSize + side / 3;
        label = Title(text, height * LetterShare, candy.Lip).Stretched(new Insets(textStart, lip, side, 0));
        var button = CandyFace(text, candy).Sized(width, height).Holding(label).Tappable(onClick);
        return icon is null ? button : button.Holding(Picture(icon, iconSize).Pinned(Alignment.Left, side, lip / 2));
    }

    /// <summary>A square candy button with a picture in place of a text.</summary>
    public static Button IconButton(Sprite icon, Candy candy, Action? onClick = null, float size = 116) =>
        CandyFace(icon.Name, candy).Sized(size, size).Holding(Sign(icon, size * 0.62f, size)).Tappable(onClick);

    public static Button RoundButton(Sprite icon, Candy candy, Action? onClick = null, float size = 112) =>
        RoundFace(icon, candy, size).Tappable(onClick);

    /// <summary>A candy button with a picture that stands out above its text, as the ways off the home screen have.</summary>
    public static Button MenuButton(string text, Sprite picture, Candy candy, Action? onClick = null, float size = 196) =>
        CandyFace(text, candy).Sized(size, size * 0.9f).Holding(
            Picture(picture, size * 0.66f).Anchored(Alignment.Top, 0, -size * 0.16f),
            Title(text, size * 0.23f, candy.Lip).Sized(size * 0.9f, size * 0.32f).Anchored(Alignment.Bottom, 0, size * 0.29f))
            .Tappable(onClick);

    /// <summary>The cross on the top right corner of a popup.</summary>
    public static Button CloseButton(Action? onClick = null) => RoundFace(Icons.Close, Candy.Red, 116).Named("Close")
        .Anchored(Alignment.TopRight, -22, -22).Floating().Tappable(onClick, AudioGlobal.CallBack_ButtonBack);

    /// <summary>The way back, in the top left corner of a screen.</summary>
    public static Button BackButton(Action? onClick = null) =>
        CandyFace("Back", Candy.Sky).Sized(116, 116).Holding(Sign(Icons.Back, 72, 116))
            .Anchored(Alignment.TopLeft, EdgeMargin + 58, -EdgeMargin - 58).Tappable(onClick, AudioGlobal.CallBack_ButtonBack);

    /// <summary>A step's Done button, at the right above the tray.</summary>
    public static Button DoneButton(Action? onClick = null) => CandyButton("Done", Candy.Green, onClick, width: 250, height: 144)
        .Anchored(Alignment.BottomRight, -EdgeMargin - 125, TrayTop + 104);

    /// <summary>The quiet choice beside a candy button: pale on a dark screen, or <see cref="Palette.Haze"/> on a card.</summary>
    public static Button TextLink(string text, Action? onClick = null, Color? color = null, float width = 340) =>
        Wash(Color.Clear).Named(text).Anchored(Alignment.Center).Sized(width, TouchSize + 12)
            .Holding(Caption(text, 50, color ?? Palette.Lilac).Stretched()).Tappable(onClick);

    /// <summary>
    /// A setting. The switch's own image shows <see cref="Skin.SwitchOn"/>; what keeps the setting swaps it for
    /// <see cref="Skin.SwitchOff"/>.
    /// </summary>
    public static SceneObject SwitchRow(string text, Sprite icon, out Button toggle) =>
        Plate(Palette.Lilac, 48).Named($"{text} row").Sized(780, 156).SceneObject.With(
            RoundFace(icon, Candy.Violet, 112).Pinned(Alignment.Left, 24),
            Caption(text, 56).Aligned(Alignment.Left).Stretched(new Insets(164, 0, 240, 0)),
            Picture(Skin.SwitchOn, 192, 100).Named(text).Pinned(Alignment.Right, 28).Tappable().As(out toggle));

    static Image CandyFace(string name, Candy candy) =>
        Group(name).Add(new Image { Sprite = candy.Face, BorderScale = Skin.FillHeight });

    static Image RoundFace(Sprite icon, Candy candy, float size) =>
        Picture(candy.RoundFace, size).Named(icon.Name).Holding(Sign(icon, size * 0.58f, size));

    static Image Sign(Sprite icon, float size, float buttonSize) =>
        Picture(icon, size).Anchored(Alignment.Center, 0, buttonSize * 0.05f);

    extension(Graphic face)
    {
        /// <summary>Makes a button of any picture or plate.</summary>
        public Button Tappable(Action? onClick = null, Action? sound = null)
        {
            face.RaycastTarget = true;
            return face.SceneObject.Add(new Button { OnClick = (sound ?? AudioGlobal.CallBack_ButtonClick) + onClick });
        }
    }
}
