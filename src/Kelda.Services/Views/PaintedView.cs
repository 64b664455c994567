using Kelda.Engine.Inputs;
using Kelda.Engine.Platform;
using Kelda.Engine.Rendering;
using SkiaSharp;

namespace Kelda.Services.Views;

/// <summary>A view over the game that is put together from painted pieces, back to front. Main thread only.</summary>
public abstract class PaintedView(string name, Rect area) : SystemView
{
    const float PressedScale = 0.95f;

    readonly List<ViewPiece> pieces = [];
    ViewPiece? pressed;
    float openedAt;

    public override string Name => name;
    public override Rect Bounds => Area;

    /// <summary>Where it lies on the screen; its pieces hang from the top left corner.</summary>
    public Rect Area { get; set; } = area;

    public bool IsOpen { get; private set; }

    public override IEnumerable<(string Name, Rect Area)> Controls =>
        pieces.Where(piece => piece is { Visible: true, Name: not null }).Select(piece => (piece.Name!, piece.AreaIn(Area)));

    /// <summary>The real seconds since it was opened.</summary>
    protected float Age => Time.RealNow - openedAt;

    /// <summary>All of the view, in the coordinates of its pieces.</summary>
    protected SKRect Whole => SKRect.Create(Area.Width, Area.Height);

    public void Open()
    {
        IsOpen = true;
        openedAt = Time.RealNow;
        GameLoop.Current.SystemLayer.Show(this);
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        pressed = null;
        GameLoop.Current.SystemLayer.Hide(this);
        pieces.ForEach(piece => piece.Repaint());
        OnClosed();
    }

    public override void Draw(SpriteBatch batch)
    {
        foreach (var piece in pieces)
        {
            if (piece.Visible)
                piece.Draw(batch, Area, piece == pressed ? PressedScale : 1);
        }
    }

    public override void OnTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            pressed = ControlAt(touch.Position);
        if (!touch.IsOver)
            return;

        var tapped = touch.Phase == TouchPhase.Ended && ControlAt(touch.Position) == pressed ? pressed : null;
        pressed = null;
        tapped?.OnTap?.Invoke();
    }

    protected virtual void OnClosed() { }

    protected ViewPiece AddPicture(SKRect place, Action<SKCanvas, SKRect> paint) => Add(new(place, paint));

    protected ViewPiece AddControl(string control, SKRect place, Action<SKCanvas, SKRect> paint, Action onTap) =>
        Add(new(place, paint) { Name = control, OnTap = onTap });

    /// <summary>A control that is named after its label.</summary>
    protected ViewPiece AddButton(string label, SKRect place, SKColor color, Action onTap) =>
        AddControl(label, place, (canvas, area) => canvas.Button(label, area, color), onTap);

    ViewPiece Add(ViewPiece piece)
    {
        pieces.Add(piece);
        return piece;
    }

    ViewPiece? ControlAt(Vector2 point) =>
        pieces.FindLast(piece => piece is { Visible: true, OnTap: not null } && piece.AreaIn(Area).Contains(point));
}
