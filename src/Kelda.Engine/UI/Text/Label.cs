namespace Kelda.Engine.UI;

/// <summary>Text with an outline and a shadow. It reads the tags color, b, size and sprite, wraps, and shrinks to fit.</summary>
public sealed class Label : Graphic, IMeasurable
{
    public const int AllCharacters = int.MaxValue;

    readonly RichText richText = new();
    readonly TextLayout layout;
    readonly TextPicture picture = new();
    string text = "";
    (string Text, float FontSize, bool Bold, bool Tags) read;
    (Vector2 Box, bool Wrap, float Smallest)? arranged;
    (float Room, Vector2 Size)? measured;

    public Label()
    {
        layout = new TextLayout(richText.Letters);
        RaycastTarget = false;
    }

    public string Text
    {
        get => text;
        set
        {
            if (value == text)
                return;
            text = value;
            ShowsAnew();
        }
    }

    /// <summary>The size that it has when there is room.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>The size below which it overflows rather than shrinks.</summary>
    public float MinFontSize { get; set; } = 16;

    public bool ShrinkToFit { get; set; } = true;

    public bool Wrap { get; set; } = true;

    public bool Bold { get; set; } = true;

    public bool ReadsTags { get; set; } = true;

    public Alignment Alignment { get; set; } = Alignment.Center;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>
    /// How far the outline reaches beyond the letters, at the full font size; an eighth of that size looks bold.
    /// </summary>
    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; } = new(0, -4);

    /// <summary>The pictures that sprite tags name by index.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    /// <summary>How many characters are drawn; the hidden ones keep their room.</summary>
    public int VisibleCharacters { get; set; } = AllCharacters;

    /// <summary>The length of the text without its tags; an emoji or a sprite counts as one.</summary>
    public int CharacterCount
    {
        get
        {
            Read();
            return richText.Letters.Count;
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Arrange().FontSize;

    public int LineCount => Arrange().Lines.Count;

    Vector2 OutlineRoom => new(2 * OutlineWidth, 0);

    public float PreferredSize(Axis axis)
    {
        Read();
        var fitsWidth = axis == Axis.Horizontal || Get<ContentFitter>() is { FitWidth: true };
        var room = Wrap && !fitsWidth ? RectTransform.Size.X - OutlineRoom.X : float.PositiveInfinity;
        if (measured?.Room != room)
        {
            layout.Arrange(FontSize, room);
            measured = (room, layout.Size);
            arranged = null;
        }

        return (measured.Value.Size + OutlineRoom)[(int)axis];
    }

    internal override void Draw(CanvasPainter painter)
    {
        if (Arrange().Lines.Count == 0 || VisibleCharacters <= 0)
            return;

        var anchor = Alignment.ToAnchor();
        var rect = RectTransform.Rect;
        var bottomLeft = rect.Min + OutlineRoom / 2 + (rect.Size - OutlineRoom - layout.Size) * anchor;
        var style = new TextStyle(
            Color.WithAlpha(1), OutlineColor, OutlineWidth / FontSize, ShadowColor, ShadowOffset / FontSize, anchor.X);
        picture.Draw(painter, this, layout, style, bottomLeft + new Vector2(0, layout.Size.Y));
    }

    protected override void OnDestroy() => picture.Discard();

    void Read()
    {
        var wanted = (Text, FontSize, Bold, ReadsTags);
        if (wanted == read)
            return;

        read = wanted;
        richText.Read(Text, FontSize, Bold, ReadsTags);
        arranged = null;
        measured = null;
    }

    TextLayout Arrange()
    {
        Read();
        var wanted = (Box: RectTransform.Size - OutlineRoom, Wrap, Smallest: ShrinkToFit ? MinFontSize : FontSize);
        if (wanted != arranged)
        {
            arranged = wanted;
            layout.Fit(wanted.Box, Wrap, wanted.Smallest, FontSize);
            picture.Discard();
        }

        return layout;
    }
}
