/*
 * Builds the rating popup with five tappable stars, then wires the stars, Rate and Later to one
 * RatingUI component whose methods answer the taps.
 */
using Kelda.Engine.UI;
using Kelda.Game.Screens;

namespace Kelda.Content.Screens;

static class RatingPopup
{
    const int StarCount = 5;
    const float StarSize = 136;

    public static SceneObject Build()
    {
        Button[] stars = [.. Enumerable.Range(1, StarCount).Select(Star)];
        var popup = Popup("Rate us", out var dialog,
            Picture(Artwork.HappyFaces[1], 240),
            Paragraph("Having fun in your shop?\nTap a star to tell us!", size: 50),
            Row(stars.Select(star => star.SceneObject)).Spaced(16),
            Column(
                CandyButton("Rate", Candy.Green, width: 480, height: 160).As(out var rate),
                TextLink("Later", color: Palette.Haze).As(out var later)).Spaced(12)).Inactive();

        var rating = popup.Add(new RatingUI
        {
            _root = popup.Get<CanvasGroup>()!,
            _dialog = dialog,
            _stars = [.. stars.Select(star => star.RectTransform)],
            _btnRate = rate.RectTransform,
            _btnLater = later.RectTransform,
        });
        // The handlers come last because RatingUI is itself built from these buttons.
        rate.OnClick += rating.Rate;
        later.OnClick += rating.Later;
        // Indexes start at 0 while star names start at 1, so a tap on Star 3 passes 2. Each pass
        // has its own index for the handler to capture.
        foreach (var (index, star) in stars.Index())
            star.OnClick += () => rating.PlayStarSelect(index);
        return popup;
    }

    /// <summary>
    /// The filled star is an inactive child over the empty one, so activating it fills the star.
    /// </summary>
    static Button Star(int number) =>
        Picture(Icons.StarEmpty, StarSize).Named($"Star {number}").Holding(Picture(Icons.Star, StarSize).Inactive()).Tappable();
}
