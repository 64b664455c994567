/*
 * Compares screenshots with colours expected at chosen pixels, to check slicing, fills, masks,
 * groups, text, particles and world sprites. Tests show a small tree on the fixture's canvas, take
 * a screenshot and index it by x and by y counted upwards. Canvas units are half a pixel at pixel
 * scale 1 and a whole pixel at scale 2, so positions in the tree must be converted before a pixel
 * is picked. The last test looks at memory instead and checks that a settled canvas allocates
 * nothing.
 */
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using SkiaSharp;

namespace Kelda.Engine.Tests.UI;

public sealed class CanvasPixelTests : CanvasFixture
{
    static readonly Color32 Red = new(255, 0, 0);
    static readonly Color32 Blue = new(0, 0, 255);
    static readonly Color32 Nothing = new(0, 0, 0);

    /// <summary>
    /// The red stripe covers the top 8 of 40 units, so it shows both which way up the picture is
    /// and how far it was stretched.
    /// </summary>
    const string BlueUnderRedTop = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40">
          <rect width="40" height="40" fill="#00f"/><rect width="40" height="8" fill="#f00"/>
        </svg>
        """;

    /// <summary>
    /// The area reaches 100 pixels above the middle, to 580 at scale 1. The stripe lies within the
    /// 12-unit border and keeps its 8 units, 4 pixels: 579 and 576 are red, 575 is blue. Plain
    /// stretching would make it 40 pixels thick.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_sliced_border_keeps_its_thickness_and_its_sharp_edge_in_any_window(int pixelScale)
    {
        Game.Loop.PixelScale = pixelScale;
        Show(Area(400, 400, new Image { Sprite = Sprite.FromSvg("panel", () => BlueUnderRedTop, new Insets(12)) }));

        var picture = Game.Screenshot();

        var (x, top, stripe) = (270 * pixelScale, 580 * pixelScale, 4 * pixelScale);
        Assert.Equal([Nothing, Red, Red, Blue], new[] { top, top - 1, top - stripe, top - stripe - 1 }.Select(y => picture[x, y]));
    }

    [Theory]
    [InlineData(ImageFill.Horizontal, 0.5f, "..##")]
    [InlineData(ImageFill.Radial, 0.75f, "###.")]
    public void A_fill_covers_the_right_quarters(ImageFill fill, float amount, string clockwiseFromTopRight)
    {
        Show(Area(400, 400, new Image { Fill = fill, FillAmount = amount }));

        var picture = Game.Screenshot();

        // One point in each quarter, clockwise from the top right. A horizontal fill of a half
        // covers the left two, and a radial fill of three quarters leaves out only the top left.
        Vector2[] quarters = [new(90, 80), new(90, -80), new(-90, -80), new(-90, 80)];
        Assert.Equal(clockwiseFromTopRight, string.Concat(quarters.Select(at => picture[Middle + at] == Nothing ? '.' : '#')));
    }

    [Fact]
    public void Groups_multiply_and_a_mask_clips_only_its_own_tree()
    {
        Game.Loop.PixelScale = 2;
        var faded = Area(100, 100, new RectMask(), new CanvasGroup { Alpha = 0.5f },
            Panel(400, 400, new CanvasGroup { Alpha = 0.5f }));
        Show(faded, Area(20, 20, new Image { Color = Red }).Anchored(Alignment.Center, 300));

        var picture = Game.Screenshot();

        // The mask spans 490 to 590, so pixel 589 is the last one inside. The two alphas multiply
        // to 0.25, and 255 * 0.25 is about 64. The red square lies outside the mask's tree and
        // stays whole.
        Assert.InRange(picture[589, 960].R, 62, 66);
        Assert.Equal(Nothing, picture[590, 960]);
        Assert.Equal(Red, picture[840, 960]);
    }

    [Fact]
    public void A_press_squashes_the_picture_but_not_the_transform_or_the_target()
    {
        // The panel ends 100 pixels from the middle, so this point is 2 pixels inside and is
        // uncovered by a slight squash. The release there must still click.
        var edge = Middle + new Vector2(98, 0);
        var clicks = 0;
        Show(Panel(400, 200, new Button { OnClick = () => clicks++ }).As(out var button));

        Game.Press(edge);
        Game.Advance(0.2);
        Assert.Equal(Nothing, Game.Screenshot()[edge]);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        Game.Release(edge);
        Game.Advance(0.2);
        Assert.Equal((1, Color32.White), (clicks, Game.Screenshot()[edge]));
    }

    [Fact]
    public void Text_shows_its_outline_tags_and_sprites_inside_its_box_as_far_as_it_is_typed()
    {
        var green = new Color32(0, 255, 0);
        var coin = Sprite.FromDrawing("coin", new Vector2(8),
            canvas => canvas.DrawRect(0, 0, 8, 8, new SKPaint { Color = SKColors.Lime }));
        var label = new Label
        {
            Text = "Wide<color=#f00>Words</color><sprite=0>",
            FontSize = 300,
            OutlineWidth = 24,
            OutlineColor = Blue,
            InlineSprites = [coin],
        };
        Show(Area(800, 300, label));

        var picture = Game.Screenshot();
        var inked = Enumerable.Range(0, picture.Pixels.Length).Where(i => picture.Pixels[i] != Nothing);
        // Pixels are stored row by row, so the remainder gives x and the quotient gives y.
        Assert.All(inked,
            i => Assert.True(label.RectTransform.ContainsScreenPoint(new Vector2(i % picture.Width, i / picture.Width))));
        Assert.Superset(new HashSet<Color32> { Color32.White, Blue, Red, green }, picture.Pixels.ToHashSet());

        // Four characters show just "Wide", so the red word and the green sprite must be gone.
        // Blue is left out of the comparison because the outline remains.
        label.VisibleCharacters = 4;
        Assert.Equal([Color32.White], Game.Screenshot().Pixels.Intersect([Color32.White, Red, green]));
    }

    [Fact]
    public void Particles_are_drawn_in_tree_order_at_their_size_in_canvas_units()
    {
        var effect = new ParticleSystem { Bursts = [new Burst(1)], Size = 200, Color = (Color)Red, Texture = Texture2D.White };
        Show(Area(0, 0, effect, new CanvasParticles()), Area(40, 40, new Image { Color = Blue }));

        effect.Play();
        Game.Step();

        var picture = Game.Screenshot();
        // The particle is 200 units wide and reaches 50 pixels from the middle, to 320, although
        // its area has no size. The later blue square covers the first 10 pixels.
        Assert.Equal([Blue, Red, Nothing], new[] { 270, 315, 325 }.Select(x => picture[x, 480]));
    }

    [Fact]
    public void A_sprite_in_the_world_stands_upright()
    {
        Game.Add(new Camera()).At(0, 0, -5);
        Game.Add(new SpriteRenderer { Sprite = Sprite.FromSvg("sign", () => BlueUnderRedTop), PixelsPerUnit = 40 });

        var picture = Game.Screenshot();

        // 40 pixels per unit make the sprite one unit high, from -0.5 to 0.5, with red from 0.3
        // upwards.
        Assert.Equal(Red, picture[Game.ScreenPointOf(new Vector3(0, 0.4f, 0))]);
        Assert.Equal(Blue, picture[Game.ScreenPointOf(new Vector3(0, -0.4f, 0))]);
    }

    [Fact]
    public void A_resting_canvas_under_a_finger_allocates_nothing()
    {
        var text = Area(400, 0, new Label { Text = "Done" }, new ContentFitter { FitHeight = true });
        var sliced = new Image { Sprite = Sprite.FromSvg("panel", () => BlueUnderRedTop, new Insets(12)) };
        Show(Area(400, 400, sliced, new Button(), new VerticalLayout(), text).Turned(0, 0, 5));
        Game.Loop.DrawsScreen = true;
        Game.Press(Middle);
        // These frames let one-time work finish before measuring. The finger is still down, so the
        // pressed state is measured too.
        Game.Step(20);

        SteadyState.AllocatesNothing(() => Game.Step(20));
    }
}
