/*
 * Pages through the children of a grid by sliding its scroll content. Start finds the grid, counts
 * the pages and sets content; without a grid, Update does nothing. Buttons, swipes and the timer
 * only change CurrentIndex, through TurnBy, and Update then moves the content toward that page and
 * tilts the children a little each frame. The slide is held off while drag is set, so that it does
 * not pull against the finger.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.UI;

namespace _0.SeftoLib.Splash;

/// <summary>Turns a scroll view over a grid into pages that follow a swipe, a button or a timer.</summary>
public sealed class ContentCarousel : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    RectTransform? content;
    int pages;
    float countdown;
    float lastMovement;
    (Vector2 Position, float Time)? drag;

    public enum LayoutType { Vertical, Horizontal }

    public LayoutType layoutType { get; init; }
    public float pageSize { get; init; } = 600;
    public float swipeThreshold { get; init; } = 0.2f;
    public float snapSpeed { get; init; } = 8;
    public Button? nextButton { get; init; }
    public bool carouselMode { get; init; }
    public bool autoMove { get; init; }
    public float autoMoveTimer { get; init; } = 5;
    public float maxRotationAngle { get; init; } = 45;
    public float rotationSpeed { get; init; } = 5;
    public bool infiniteLooping { get; init; } = true;

    public int CurrentIndex { get; private set; }

    public void NextPage() => TurnBy(1);

    public void PreviousPage() => TurnBy(-1);

    public void OnBeginDrag(PointerEvent pointer) => drag = (pointer.Position, Time.RealNow);

    public void OnDrag(PointerEvent pointer) => lastMovement = pointer.Delta.X;

    public void OnEndDrag(PointerEvent pointer)
    {
        if (drag is not { } start)
            return;
        drag = null;
        // Restarts the timer, so an automatic turn does not follow straight after the finger
        // lifts. This applies with carouselMode off too.
        countdown = autoMoveTimer;
        if (!carouselMode)
            return;

        var travel = pointer.Position.X - start.Position.X;
        // The speed is the delta of the latest OnDrag over the time of the whole drag. A last
        // delta of -12 after 0.3 seconds gives -40, and a negative speed turns to the next page.
        var speed = lastMovement / (Time.RealNow - start.Time);
        if (MathF.Abs(speed) > swipeThreshold || MathF.Abs(travel) > pageSize * swipeThreshold)
            TurnBy(speed > 0 ? -1 : 1);
    }

    protected override void Start()
    {
        if (GetInChildren<GridLayout>() is not { Transform: RectTransform rect } grid)
        {
            Log.Error($"The carousel \"{Name}\" has no grid layout among its children.");
            return;
        }

        content = Get<ScrollView>()?.Content ?? rect;
        grid.StartAxis = layoutType == LayoutType.Vertical ? Axis.Vertical : Axis.Horizontal;
        // Seven children with a constraint count of 3 give 2.33, rounded up to 3 pages; integer
        // division would lose the partly filled one. Math.Max keeps a count of 0 from dividing by
        // zero.
        pages = (int)MathF.Ceiling((float)rect.Children.Count / Math.Max(1, grid.ConstraintCount));
        countdown = autoMoveTimer;
        nextButton?.Clicked += NextPage;
    }

    protected override void Update()
    {
        if (content is null)
            return;
        if (autoMove && (countdown -= Time.DeltaTime) <= 0)
        {
            NextPage();
            countdown = autoMoveTimer;
        }
        if (drag is null)
            SlideToPage(content);
        TiltPages(content.Children);
    }

    void TurnBy(int step)
    {
        var next = CurrentIndex + step;
        // With 4 pages, stepping back from 0 gives (-1 + 4) % 4 = 3; without the added pages, C#
        // would yield -1. Without looping the index stays at 0. No pages means no change, as both
        // the remainder and the clamp would throw.
        if (pages > 0)
            CurrentIndex = infiniteLooping ? (next + pages) % pages : Math.Clamp(next, 0, pages - 1);
    }

    void SlideToPage(RectTransform strip)
    {
        var position = strip.AnchoredPosition;
        // Page 2 at a pageSize of 600 rests at X = -1200. A frame of 0.02 seconds at a snapSpeed
        // of 8 covers 0.16 of the remaining way.
        position.X = Scalar.Lerp(position.X, -pageSize * CurrentIndex, Scalar.Clamp01(Time.DeltaTime * snapSpeed));
        strip.AnchoredPosition = position;
    }

    void TiltPages(IReadOnlyList<Transform> children)
    {
        var share = Scalar.Clamp01(Time.DeltaTime * rotationSpeed);
        for (var i = 0; i < Math.Min(pages, children.Count); i++)
        {
            // With 4 pages and page 0 current, child 2 leans toward 2 / 4 of 45 degrees, or 22.5,
            // while child 0 turns upright.
            var tilt = Quaternion.Euler(0, 0, maxRotationAngle * Scalar.Clamp01((float)Math.Abs(CurrentIndex - i) / pages));
            children[i].LocalRotation = Quaternion.Slerp(children[i].LocalRotation, tilt, share);
        }
    }
}
