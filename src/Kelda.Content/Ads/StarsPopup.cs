/*
 * Builds the rating popup and connects it to its controller. Each empty star is a button that
 * carries a lit star, and the lit ones go to the controller in the same order, as do the three
 * moods by role. The clicks are connected last, because they call the controller, which itself
 * needs the finished parts.
 */
using _0.SeftoLib.AppReview;
using Kelda.Engine.UI;

namespace Kelda.Content.Ads;

/// <summary>The ad library's rate popup, whose face and words follow the stars.</summary>
static class StarsPopup
{
    const int StarCount = 5;
    const float StarSize = 136;

    public static SceneObject Build()
    {
        // Collected into an array, since a lazy query would make new buttons on each pass, and the
        // clicks would then go to stars that are not in the row.
        Button[] stars = [.. Enumerable.Range(1, StarCount).Select(EmptyStar)];
        SceneObject[] lit = [.. stars.Select(_ => Picture(Icons.Star, StarSize).PoppingIn().SceneObject)];
        var popup = Popup("Your rating", out var dialog,
            Group("Moods",
                Mood(Artwork.HappyFaces[1], "How do you like Kelda?").As(out var start),
                Mood(Icons.SpeechBubble, "Thanks! We'll do better.").As(out var bad),
                Mood(Icons.Heart, "We're so glad you like it!").As(out var good)).Sized(760, 340),
            Row(stars.Zip(lit, (star, light) => star.SceneObject.With(light))).Spaced(16),
            CandyButton("Submit", Candy.Green, width: 480, height: 160).As(out var submit),
            CloseButton().As(out var close)).Inactive();

        var rating = popup.Add(new IARPopup
        {
            content = dialog,
            startReview = start,
            badReview = bad,
            goodReview = good,
            star = lit,
            submitButton = submit,
        });

        // Assigned, since each of these plays a click of its own.
        (submit.OnClick, close.OnClick) = (rating.Submit, rating.Hide);
        // Positions start at 0 but ratings at 1, so the five stars report 1 to 5.
        foreach (var (index, star) in stars.Index())
            star.OnClick = () => rating.StarClick(index + 1);
        return popup;
    }

    static Button EmptyStar(int number) => Picture(Icons.StarEmpty, StarSize).Named($"Star {number}").Tappable();

    static CanvasGroup Mood(Sprite picture, string words) =>
        Sheet("Mood", Picture(picture, 240).Pinned(Alignment.Top), Caption(words, 54).Pinned(Alignment.Bottom))
            .Add(new CanvasGroup());
}
