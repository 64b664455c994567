/*
 * Puts the consent question to the player on a sheet and reports the choice through the
 * constructor's callback. Both buttons end in one local function, which closes the sheet and then
 * passes on true or false. Nothing is stored here; LocalConsent opens the form and records the
 * answer.
 */
using Kelda.Services.Views;
using SkiaSharp;

namespace Kelda.Services.Consent;

/// <summary>Asks the player whether the ads may be personalised.</summary>
sealed class ConsentForm : SheetView
{
    static readonly string[] Explanation =
    [
        "This game is free because it shows ads.",
        "May they be picked to suit you?",
        "Either way, nothing leaves this device.",
    ];

    public ConsentForm(Action<bool> onAnswer) : base("Consent", height: 500)
    {
        AddPicture(SKRect.Create(30, 40, 480, 270), PaintQuestion);
        AddButton("Accept", SKRect.Create(60, 322, 420, 70), Paints.Green, () => Answer(true));
        AddButton("Decline", SKRect.Create(60, 404, 420, 70), Paints.Violet, () => Answer(false));

        void Answer(bool accepted)
        {
            Close();
            onAnswer(accepted);
        }
    }

    static void PaintQuestion(SKCanvas canvas, SKRect area)
    {
        PaintPadlock(canvas, area.MidX, y: 48);
        canvas.Text("Your privacy", SKRect.Create(0, 112, area.Width, 38), Paints.Ink);
        // Rows are 31 apart, so the three lines start at 172, 203 and 234, and the last ends at
        // 255 within the picture's 270.
        foreach (var (row, line) in Explanation.Index())
            canvas.Text(line, SKRect.Create(0, 172 + 31 * row, area.Width, 21), Paints.Haze, bold: false);
    }

    static void PaintPadlock(SKCanvas canvas, float x, float y)
    {
        var ground = Paints.Violet.Lighter(0.8f);
        canvas.Disc(x, y, 48, ground);
        // The shackle is a violet box with a ground-coloured one inside it, and the gold body then
        // covers its lower end.
        canvas.Box(SKRect.Create(x - 17, y - 31, 34, 50), 17, Paints.Violet);
        canvas.Box(SKRect.Create(x - 10, y - 24, 20, 40), 10, ground);
        canvas.Box(SKRect.Create(x - 25, y - 8, 50, 38), 10, Paints.Gold.Lighter(0.4f), Paints.Gold);
        canvas.Disc(x, y + 7, 5.5f, Paints.Ink);
        canvas.Line(5, Paints.Ink, new(x, y + 7), new(x, y + 18));
    }
}
