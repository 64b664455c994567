/*
 * Gives the interface tests a game with a canvas, short builders for areas and panels, and
 * comparisons with a tolerance. A test builds its tree with Area and Panel, passes it to Show, and
 * then sends input or reads rectangles.
 */
using Kelda.Engine.UI;

namespace Kelda.Engine.Tests.UI;

/// <summary>An empty game with one canvas, whose middle is the screen point (270, 480) and whose units are half a pixel.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected static readonly Vector2 Middle = new(270, 480);

    /// <summary>
    /// Property initializers run before this body, so Game already exists here.
    /// </summary>
    protected CanvasFixture() => Root = Game.Add(Canvas.NewObject("Canvas"));

    protected EngineRun Game { get; } = EngineRun.Empty();

    protected SceneObject Root { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Area(float width, float height, params SceneNode[] parts) =>
        RectTransform.NewObject().Sized(width, height).With(parts);

    /// <summary>
    /// The image comes first and gives the area something to draw and to be hit; a bare Area has
    /// neither.
    /// </summary>
    protected static SceneObject Panel(float width, float height, params SceneNode[] parts) =>
        Area(width, height, [new Image(), .. parts]);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    protected static void AssertScreenRect(Rect expected, SceneNode node)
    {
        AssertNear(expected.Min, node.RectTransform.ScreenRect.Min);
        AssertNear(expected.Max, node.RectTransform.ScreenRect.Max);
    }

    /// <summary>
    /// The frame stepped here lets layout settle before a test reads positions.
    /// </summary>
    protected void Show(params SceneNode[] parts)
    {
        Root.With(parts);
        Game.Step();
    }
}
