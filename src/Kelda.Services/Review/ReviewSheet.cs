/*
 * Paints the review sheet and keeps the chosen number of stars in one field, which the stars, the
 * verdict and the submit button read while they are painted. Pieces keep their pictures, so a new
 * choice shows because Rate repaints the ones that depend on it. Both buttons end in Close, which
 * runs the constructor's callback through OnClosed; the rating is not passed along.
 */
using Kelda.Services.Views;
using SkiaSharp;

namespace Kelda.Services.Review;

/// <summary>Five stars to choose from; "Submit" comes alive with the first choice.</summary>
sealed class ReviewSheet : SheetView
{
    const float StarSide = 84;

    /// <summary>
    /// Indexed by the rating, so entry 0 is shown before a choice. The length less one is the
    /// number of stars: six texts make five.
    /// </summary>
    static readonly string[] Verdicts = ["Tap a star", "Not for me", "It's okay", "Good", "Great", "Love it!"];
    static readonly SKColor Unlit = Paints.Violet.Lighter(0.75f);

    readonly Action onClosed;
    readonly List<ViewPiece> showingRating = [];
    int rating;

    public ReviewSheet(Action onClosed) : base("Review", height: 430)
    {
        this.onClosed = onClosed;
        AddPicture(SKRect.Create(44, 48, 452, 88), PaintHeading);
        foreach (var stars in Enumerable.Range(1, Verdicts.Length - 1))
        {
            var place = SKRect.Create(60 + StarSide * (stars - 1), 162, StarSide, StarSide);
            showingRating.Add(
                AddControl($"Star {stars}", place, (canvas, area) => PaintStar(canvas, area, stars), () => Rate(stars)));
        }

        showingRating.Add(AddPicture(SKRect.Create(120, 256, 300, 36), PaintVerdict));
        showingRating.Add(AddControl("Submit", SKRect.Create(280, 322, 216, 72), PaintSubmit, Submit));
        AddButton("Not now", SKRect.Create(44, 322, 216, 72), Paints.Violet, Close);
    }

    protected override void OnClosed() => onClosed();

    void Rate(int stars)
    {
        rating = stars;
        // The rating must be set first, since the next draw paints from it.
        showingRating.ForEach(piece => piece.Repaint());
    }

    void Submit()
    {
        // The button takes taps even while it is painted unlit, so a tap without a rating has to
        // be dropped here.
        if (rating > 0)
            Close();
    }

    void PaintStar(SKCanvas canvas, SKRect area, int stars)
    {
        var color = stars <= rating ? Paints.Gold.Lighter(0.2f) : Unlit;
        // The darker star lies 5 lower and shows as an edge below.
        canvas.Star(area.MidX, area.MidY + 6, 32, color.Darker(0.25f));
        canvas.Star(area.MidX, area.MidY + 1, 32, color);
    }

    void PaintVerdict(SKCanvas canvas, SKRect area) => canvas.Text(Verdicts[rating], SKRect.Inflate(area, 0, -5), Paints.Haze);

    void PaintSubmit(SKCanvas canvas, SKRect area) => canvas.Button("Submit", area, rating > 0 ? Paints.Green : Unlit);

    static void PaintHeading(SKCanvas canvas, SKRect area)
    {
        var pink = new SKColor(0xffff5fa2);
        canvas.Box(SKRect.Create(88, 88), 22, pink.Lighter(0.45f), pink);
        canvas.Box(SKRect.Create(24, 10, 40, 68), 10, Paints.Cream);
        canvas.Box(SKRect.Create(29, 15, 15, 15), 5, Paints.Ink);
        canvas.Star(44, 54, 11, Paints.Gold);
        canvas.Text("Review Kelda", new SKRect(108, 8, area.Right, 44), Paints.Ink, SKTextAlign.Left);
        canvas.Text("Your review stays on this device.",
            new SKRect(108, 56, area.Right, 76), Paints.Haze, SKTextAlign.Left, bold: false);
    }
}
