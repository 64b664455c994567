/*
 * Checks, by reading pixels back, that drawing puts the right colour in the right place. Most
 * tests draw plain unlit squares in an empty engine, or blit and clear small render targets, and
 * compare exact colours. Along the way they cover the camera's projection, culling, the upright
 * direction of pictures, read-backs, shader properties, index widths and skinning.
 */
using Kelda.Engine.Rendering;
using SkiaSharp;

namespace Kelda.Engine.Tests.Rendering;

public class PixelTests
{
    static readonly Color32 Red = new(255, 0, 0), Blue = new(0, 0, 255), Black = new(0, 0, 0);

    [Fact]
    public void AThingIsDrawnWhereTheCameraSaysAndARayThroughThatPointMeetsIt()
    {
        using var game = EngineRun.Empty();
        var camera = game.Add(new Camera()).At(1, 2, -6).Turned(10, -15, 0);
        var spot = new Vector3(0.4f, 2.5f, 1);
        game.Add(Square(Red).At(spot).Scaled(0.2f));
        // Lies just behind the red square and is three times as large, so it shows as a rim around
        // it.
        game.Add(Square(Blue).At(spot + Vector3.Forward * 0.01f).Scaled(0.6f));

        var seen = camera.WorldToScreenPoint(spot).XY;
        var picture = game.Screenshot();

        Assert.True(seen.X > Screen.Width / 2 && seen.Y > Screen.Height / 2, "Right of and above the middle.");
        // The point itself is red, 24 pixels above it lies the blue rim, and 80 above is past both
        // squares, where only the background is left.
        Assert.Equal([Red, Blue, Black], [picture[seen], picture[seen + new Vector2(0, 24)], picture[seen + new Vector2(0, 80)]]);
        Assert.True(camera.ScreenPointToRay(seen).HitsPlane(spot, Vector3.Back, out var distance));
        // The way back: the ray through the screen point must meet the square's plane at the spot
        // that was projected.
        Assert.InRange(Vector3.Distance(spot, camera.ScreenPointToRay(seen).PointAt(distance)), 0, 0.001f);
    }

    [Fact]
    public void ACameraSeesOnlyItsLayersAndTheFrontsOfThings()
    {
        using var game = EngineRun.Empty();
        game.Add(new Camera { CullingMask = LayerMask.Of(0) }).At(0, 0, -3);
        // Both red squares stand nearer than the blue one and would cover it if drawn. This one is
        // on a layer that the camera's mask leaves out, the next has its back to the camera.
        game.Add(Square(Red).OnLayer(4));
        game.Add(Square(Red).Turned(0, 180, 0));
        // The negative scale mirrors the square and so reverses the winding of its triangles; it
        // must still count as seen from the front.
        game.Add(Square(Blue).At(0, 0, 1).Scaled(-1, 1, 1));

        Assert.Equal(Blue, game.Screenshot()[Screen.Size / 2]);
    }

    [Fact]
    public void PicturesStayUprightThroughSkiaBlitsAndPng()
    {
        using var game = EngineRun.Empty();
        using var paint = new SKPaint { Color = SKColors.Red };
        var topLeftRed = new Texture2D(8, 8, canvas => canvas.DrawRect(0, 0, 4, 4, paint));
        var target = new RenderTexture(16, 16);

        Graphics.Blit(topLeftRed, target);
        var copy = Texture2D.Decode(Graphics.ReadPixels(target).EncodePng())!;

        // Rows count from the bottom here. The 4x4 red corner at Skia's top left doubles in size
        // to x 0 to 7 and y 8 to 15, so (2, 13) is red and the other two points are empty.
        Assert.Equal([Red, default, default], [copy.GetPixel(2, 13), copy.GetPixel(2, 2), copy.GetPixel(13, 13)]);
    }

    [Fact]
    public void AReadbackBringsThePixelsOfTheMomentItWasAskedFor()
    {
        using var game = EngineRun.Empty();
        var target = new RenderTexture(4, 2);
        Color32[]? arrived = null;
        Graphics.Clear(target, Blue);
        Graphics.DrawTexture(target, new Rect(3, 0, 1, 1), Texture2D.White);

        Graphics.RequestReadback(target, pixels => arrived = pixels.ToArray());
        // Overwrites the target before the pixels are delivered; any red in the result would mean
        // that they were read too late.
        Graphics.Clear(target, Red);
        Assert.Null(arrived);
        game.WaitUntil("the read-back", () => arrived is not null, 0.2);

        // The white pixel drawn at x = 3, y = 0 comes fourth, so the row at y = 0 is delivered
        // first.
        Assert.Equal([Blue, Blue, Blue, Color32.White, Blue, Blue, Blue, Blue], arrived!);
    }

    [Fact]
    public void AReadBackLendsItsPixelsRatherThanCopyingThemIntoTheHeap()
    {
        using var game = EngineRun.Empty();
        var target = new RenderTexture(1024, 1024);
        Graphics.Clear(target, Red);
        var reds = 0;
        Graphics.RequestReadback(target, pixels => reds = pixels.Count(Red));

        var delivery = 0L;
        // Stops after the frame that brought the pixels, so the figure kept is that frame's
        // allocation; ten frames without a delivery leave the count at 0 and fail below.
        for (var frame = 0; reds == 0 && frame < 10; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            delivery = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(target.Width * target.Height, reds);
        // The picture takes 4 bytes a pixel, 4,194,304 in all. The limit of 1,048,576 is a quarter
        // of that, so one copy on the heap would exceed it.
        Assert.InRange(delivery, 0, target.Width * target.Height);
    }

    [Fact]
    public void MaterialsOfOneShaderDoNotInheritEachOthersProperties()
    {
        using var game = EngineRun.Empty();
        var shader = new Shader("Test", "uniform vec4 _Ink = vec4(0, 0, 1, 1); void main() { fragColor = _Ink; }");
        var target = new RenderTexture(2, 1);

        Graphics.Blit(Texture2D.White, target, new Material(shader).SetColor("_Ink", Red));
        // Draws over the right pixel only, with a material that sets nothing: it must show the
        // shader's own blue and not the red left by the material before.
        Graphics.Blit(Texture2D.White, target, new Material(shader), new Rect(1, 0, 1, 1));

        Assert.Equal([Red, Blue], Graphics.ReadPixels(target).Pixels);
        // A property exists because the shader declares it, even on a material that never set it.
        Assert.Equal([true, false], [new Material(shader).HasProperty("_Ink"), new Material(shader).HasProperty("_MainTex")]);
    }

    [Theory]
    [InlineData(4, true, false)]
    [InlineData(70_000, false, false)]
    [InlineData(4, false, true)]
    public void AMeshIsDrawnWhetherItsIndicesTakeTwoBytesOrFour(int vertexCount, bool narrow, bool switchedOff)
    {
        using var game = EngineRun.Empty(new RunSetup { Without = switchedOff ? [Trait.TwoByteIndices] : [] });
        game.Add(new Camera { Background = Color.Black }).At(0, 0, -3);
        // The square's corners come last, so that the wide mesh names vertices past what two bytes can.
        var vertices = new Vertex[vertexCount];
        Mesh.Quad.Vertices.CopyTo(vertices, vertexCount - 4);
        // With 70,000 vertices the quad's index 0 becomes 69,996, more than the 65,535 that two
        // bytes can hold; with four vertices nothing shifts.
        var mesh = new Mesh(vertices, [.. Enumerable.Range(0, 6).Select(i => Mesh.Quad.Indices[i] + vertexCount - 4)]);
        game.Add(new SceneObject().With(new MeshRenderer(mesh,
            new Material(Shader.Unlit) { Color = Red, Blend = BlendMode.Opaque, TwoSided = false })));

        Assert.Equal(narrow, mesh.Indices.AreNarrow);
        Assert.Equal(Red, game.Screenshot()[Screen.Size / 2]);
    }

    [Fact]
    public void BlendShapesAndBonesMoveTheMesh()
    {
        using var game = EngineRun.Empty();
        var rest = Mesh.Quad.Vertices;
        var mesh = new Mesh(rest, Mesh.Quad.Indices)
        {
            BlendShapes = [new BlendShape("Wide", rest,
                [.. rest.Select(v => v with { Position = v.Position * new Vector3(3, 1, 1) })])],
            BoneWeights = [.. rest.Select(v => new BoneWeight(v.Position.Y > 0 ? 1 : 0))],
        };
        var (skin, foot, head) = (new SkinnedMeshRenderer(mesh), new SceneObject(), new SceneObject().At(0, 0.5f, 0));
        game.Add(new SceneObject().At(5, 0, 0).With(skin, foot, head));
        // Binds while the head is at its resting height of 0.5, so that the later move to 2 counts
        // as a shift of 1.5.
        skin.Bind([foot.Transform, head.Transform]);

        skin.SetBlendShapeWeight(mesh.IndexOfBlendShape("Wide"), 50);
        head.At(0, 2, 0);

        // Half of the threefold shape makes the quad 2 wide, from 4 to 6 around x = 5. The upper
        // vertices follow the head from 0.5 to 2, the lower ones stay with the foot at -0.5.
        Assert.Equal(new Bounds(new Vector3(4, -0.5f, 0), new Vector3(6, 2, 0)), skin.WorldBounds);
    }

    /// <summary>
    /// Unlit and opaque, so a pixel has exactly the given colour, and one-sided, which the test of
    /// fronts and backs relies on.
    /// </summary>
    static SceneObject Square(Color32 color) =>
        new SceneObject().With(new MeshRenderer(Mesh.Quad,
            new Material(Shader.Unlit) { Color = color, Blend = BlendMode.Opaque, TwoSided = false }));
}
