namespace Kelda.Engine.UI;

/// <summary>Breaks letters into lines, and finds the font size at which they fit a box.</summary>
sealed class TextLayout(List<Letter> letters)
{
    // Fixed rather than read from the typeface, so that capitals sit centred whichever font the system has.
    const float Ascent = 0.95f;
    const float Descent = 0.25f;

    // The empty part of a line's box, which may stick out of a label without anything visible doing so.
    const float Slack = 0.2f;
    const float Tolerance = 0.001f;
    const int FittingSteps = 8;

    bool brokeAWord;
    float width;
    float height;

    public List<Letter> Letters => letters;

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size => new Vector2(width, height) * FontSize;

    public void Arrange(float fontSize, float wrapWidth)
    {
        FontSize = fontSize;
        Lines.Clear();
        brokeAWord = false;
        width = 0;
        height = 0;
        for (var start = 0; start < letters.Count;)
            start = AddLine(start, wrapWidth / fontSize + Tolerance);
    }

    /// <summary>Arranges at the largest size within the range that keeps every word whole and inside the box.</summary>
    public void Fit(Vector2 box, bool wrap, float smallest, float largest)
    {
        var wrapWidth = wrap ? box.X : float.PositiveInfinity;
        Arrange(largest, wrapWidth);
        if (Fits(box) || smallest >= largest)
            return;

        for (var step = 0; step < FittingSteps; step++)
        {
            Arrange((smallest + largest) / 2, wrapWidth);
            if (Fits(box))
                smallest = FontSize;
            else
                largest = FontSize;
        }

        Arrange(smallest, wrapWidth);
    }

    bool Fits(Vector2 box) => !brokeAWord && width <= box.X / FontSize + Tolerance && height - Slack <= box.Y / FontSize;

    int AddLine(int start, float room)
    {
        var (end, next) = FindBreak(start, room);
        while (end > start && letters[end - 1].IsSpace)
            end--;

        var lineWidth = 0f;
        var scale = end > start ? 0f : 1f;
        for (var i = start; i < end; i++)
        {
            lineWidth += letters[i].Advance;
            scale = MathF.Max(scale, letters[i].Scale);
        }

        var baseline = height + Ascent * scale;
        Lines.Add(new TextLine(start, end, lineWidth, baseline, scale));
        width = MathF.Max(width, lineWidth);
        height = baseline + Descent * scale;
        return next;
    }

    (int End, int Next) FindBreak(int start, float room)
    {
        var used = 0f;
        var wordStart = start;
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].IsLineBreak)
                return (i, i + 1);

            used += letters[i].Advance;
            if (letters[i].IsSpace)
            {
                wordStart = i + 1;
            }
            else if (used > room && i > start)
            {
                brokeAWord |= wordStart == start;
                return wordStart == start ? (i, i) : (wordStart, wordStart);
            }
        }

        return (letters.Count, letters.Count);
    }
}
