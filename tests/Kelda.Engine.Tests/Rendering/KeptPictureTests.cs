/*
 * Checks that the screen, when only its changed areas are redrawn, equals a drawing of the whole.
 * The tests build a stage of solid, see-through and painted things, take one screenshot so that
 * there is a picture to keep, make a change and take another. A counting renderer in a far corner
 * tells whether the redrawing reached it: no draw means that its part was kept. Pixels are
 * compared exactly, as a small difference at an edge is what a faulty redraw would leave.
 */
using Kelda.Engine.Rendering;
using SkiaSharp;

namespace Kelda.Engine.Tests.Rendering;

public class KeptPictureTests
{
    // Each change, and whether the screen must be drawn whole for it, which draws the thing in the far corner too.
    public static TheoryData<string, Action<Stage>, bool> Changes => new()
    {
        { "nothing", _ => { }, false },
        { "a solid thing moved far", stage => stage.Solid.Position += new Vector3(1.5f, -1, 0), false },
        { "a solid thing turned", stage => stage.Solid.LocalRotation = Quaternion.Euler(0, 0, 20), false },
        { "a solid thing recoloured", stage => stage.Solid.SceneObject.Get<MeshRenderer>()!.Material.Color = Color.Rgb(0x3344ff), false },
        { "a see-through thing moved over a solid one", stage => stage.Glass.Position += new Vector3(-0.4f, 0.2f, 0), false },
        { "a mesh's vertices recoloured", stage => stage.Recolour(), false },
        { "a shown picture destroyed", stage => stage.Sign.Destroy(), false },
        { "a shown picture painted again", stage => stage.RepaintSign(), false },
        { "a thing hidden", stage => stage.Solid.SceneObject.Get<MeshRenderer>()!.Enabled = false, true },
        { "the camera turned a little", stage => stage.Camera.Transform.LocalRotation = Quaternion.Euler(0, 0.02f, 0), true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheScreenDrawsAgainOnlyWhatChangedAndShowsWhatADrawingOfTheWholeWould(
        string change, Action<Stage> make, bool whole)
    {
        using var game = EngineRun.Empty();
        var stage = new Stage(game);
        // Draws everything once, which gives the next screenshot a picture to keep.
        game.Screenshot();

        make(stage);
        // The first screenshot drew the corner too, so the count starts again here.
        stage.Corner.Draws = 0;
        var kept = game.Screenshot();
        // Read before the drawing into the target below, which draws the corner once more and
        // would spoil the count.
        var drawsOfCorner = stage.Corner.Draws;

        // Takes the size of the screenshot, with depth and antialiasing, so that edges come out
        // the same and the pixels can be compared one by one.
        var target = new RenderTexture(kept.Width, kept.Height) { HasDepth = true, Antialiased = true };
        stage.Camera.RenderInto(target);
        var drawnWhole = Picture.Of(target);

        Assert.True(drawnWhole.Pixels.AsSpan().SequenceEqual(kept.Pixels), $"{change}: the kept picture differs.");
        Assert.Equal(whole ? 1 : 0, drawsOfCorner);
    }

    [Fact]
    public void SeeThroughEdgesAtTheRimOfARedrawnAreaAreDrawnOnceAsInADrawingOfTheWhole()
    {
        using var game = EngineRun.Empty(new() { DrawsEveryFrame = true });
        var stage = new Stage(game);
        // Six see-through squares overlap, each turned 17 degrees further, a little smaller and
        // nearer the camera than the one before. At an opacity of 0.3, a pixel that was blended
        // twice would be covered by 0.51 instead, which shows up as a difference.
        for (var i = 0; i < 6; i++)
        {
            game.Add(new SceneObject().With(new MeshRenderer(Mesh.Quad, Material.Unlit(Texture2D.White)
                    .SetColor("_Color", Color.Rgb(0xff0000, 0.3f))))
                .At(0.1f * i - 0.3f, 0.2f - 0.1f * i, -1 - 0.01f * i).Scaled(3 - 0.3f * i)).Transform.LocalRotation =
                Quaternion.Euler(0, 0, 33 + 17 * i);
        }
        // From here on the loop itself compares, and the count it keeps is read after all the
        // jumps.
        game.Loop.ChecksKeptWorld = true;

        // A small thing that jumps about has the rims of the redrawn areas cross the slanted edges in many places.
        var random = new Random(3);
        // The fixed seed gives the same 300 places in every run, so a failure can be repeated.
        for (var i = 0; i < 300; i++)
        {
            stage.Solid.Position = new Vector3(random.NextSingle() * 3 - 1.5f, random.NextSingle() * 3 - 1.5f, 0);
            game.Step();
        }

        Assert.Equal(0, game.Loop.KeptPixelsAmiss);
    }

    [Fact]
    public void WithPartialRedrawSwitchedOffTheScreenIsDrawnWholeInEveryFrameAndShowsTheSame()
    {
        // Makes the same move with or without the given traits and returns the second screenshot.
        Picture Moved(params Trait[] without)
        {
            using var game = EngineRun.Empty(new RunSetup { Without = without });
            var stage = new Stage(game);
            game.Screenshot();
            stage.Solid.Position += new Vector3(1.5f, -1, 0);
            stage.Corner.Draws = 0;
            var picture = game.Screenshot();
            // The number of traits switched off doubles as the expected count: with none the
            // corner is kept and drawn 0 times, with one the whole screen is drawn and the corner
            // once.
            Assert.Equal(without.Length, stage.Corner.Draws);
            return picture;
        }

        Assert.True(Moved().Pixels.AsSpan().SequenceEqual(Moved(Trait.PartialRedraw).Pixels), "The pictures differ.");
    }

    [Fact]
    public void AThingWhoseShaderReadsTheTimeIsDrawnInEveryFrame()
    {
        using var game = EngineRun.Empty();
        var stage = new Stage(game);
        // The colour depends on the time alone, so nothing about the material or the object
        // changes between the two screenshots.
        var timed = new Shader("Timed", "void main() { fragColor = vec4(fract(uTime), 0.0, 0.0, 1.0); }");
        var counted = game.Add(new SceneObject().With(new CountedRenderer(new Material(timed) { Blend = BlendMode.Opaque }))
            .At(-1, -1, 0)).Get<CountedRenderer>()!;
        game.Screenshot();

        counted.Draws = stage.Corner.Draws = 0;
        game.Screenshot();

        // The timed square is drawn again although nobody touched it, while the corner shows that
        // this does not cost a drawing of the whole.
        Assert.Equal((1, 0), (counted.Draws, stage.Corner.Draws));
    }

    /// <summary>A backdrop, a solid square, a see-through one over it, and a counted one in a far corner.</summary>
    public sealed class Stage
    {
        public Stage(EngineRun game)
        {
            Camera = game.Add(new Camera { Background = Color.Rgb(0x202030) }).At(0, 0, -6);
            game.Add(Square(new Material(Shader.Lit) { Color = Color.Rgb(0x00ff00), Blend = BlendMode.Opaque }).At(0, 0, 3).Scaled(5));
            Solid = game.Add(Square(new Material(Shader.Lit) { Color = Color.Rgb(0xff0000), Blend = BlendMode.Opaque })
                .At(-0.8f, 0.5f, 0)).Transform;
            // Half a unit nearer to the camera than the solid square and overlapping it, so
            // redrawing either has to blend the two in the right order.
            Glass = game.Add(Square(Material.Unlit(Texture2D.White).SetColor("_Color", Color.Rgb(0xffdc00, 0.5f)))
                .At(-0.2f, 0.3f, -0.5f)).Transform;
            // Has its own copy of the vertices, as recolouring the shared quad would change the
            // other squares too.
            painted = new Mesh([.. Mesh.Quad.Vertices], Mesh.Quad.Indices);
            game.Add(Square(new Material(Shader.Lit) { Blend = BlendMode.Opaque }, painted).At(0.6f, -0.4f, 0).Scaled(0.8f));
            // The callback reads the field whenever it runs, so a later painting takes the colour
            // set by then.
            Sign = new Texture2D(4, 4, canvas => canvas.Clear(signColor));
            game.Add(Square(Material.Textured(Sign)).At(-1.3f, -1.1f, 0).Scaled(0.5f));
            // Lies well away from the other small things, so that the area redrawn for one of them
            // does not touch it.
            Corner = game.Add(new SceneObject().With(new CountedRenderer(new Material(Shader.Lit) { Blend = BlendMode.Opaque }))
                .At(1.6f, 2.6f, 0).Scaled(0.4f)).Get<CountedRenderer>()!;
        }

        readonly Mesh painted;
        SKColor signColor = SKColors.Orange;

        public Camera Camera { get; }
        public Transform Solid { get; }
        public Transform Glass { get; }
        public CountedRenderer Corner { get; }
        public Texture2D Sign { get; }

        /// <summary>Has the sign's picture painted again, in another colour, when it is drawn next.</summary>
        public void RepaintSign()
        {
            signColor = SKColors.Navy;
            // Letting go drops the painted pixels, and the next drawing has to call the paint
            // callback again.
            Sign.LetGo();
        }

        /// <summary>Changes a corner's colour, which leaves the mesh's bounds as they were.</summary>
        public void Recolour()
        {
            painted.Vertices[2].Color = new Color32(40, 90, 255);
            painted.Apply();
        }

        static SceneObject Square(Material material, Mesh? mesh = null) =>
            new SceneObject().With(new MeshRenderer(mesh ?? Mesh.Quad, material));
    }

    /// <summary>
    /// Counts its own drawings, into any target, and otherwise draws as a plain quad.
    /// </summary>
    public sealed class CountedRenderer(Material material) : MeshRenderer(Mesh.Quad, material)
    {
        public int Draws { get; set; }

        protected override void Draw(in DrawContext context)
        {
            Draws++;
            base.Draw(context);
        }
    }
}
