/*
 * Builds windows from layers set ever further towards the viewer: glass, cloud, glazing bars and
 * curtains. Curtained uses one outline both to cut the frame and to make the pane, so the two fit.
 * The cloud outline also serves the rainbows and the phone cases.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Shop;

/// <summary>Glass with a summer sky in it. Everything here is modelled against a wall at Z = 0.</summary>
static class Windows
{
    /// <summary>
    /// Cloud scales this by the width it is given, so the outline has to stay one unit wide.
    /// </summary>
    public static readonly Outline CloudOutline =
        Outline.Svg("M-34 16a15 15 0 0 1 -1 -30a21 21 0 0 1 39 -9a16 16 0 0 1 26 11a14 14 0 0 1 2 28z", 1);

    public static Shape Pane(Outline glass)
    {
        var centre = (glass.Min + glass.Max) / 2;
        // The streak is 4 long so that, once turned, it still crosses the whole glass before being
        // clipped to it. Larger glass would need a longer one.
        Shape Glint(float y, float thickness) =>
            Outline.RoundedRect(4, thickness, 0).Turn(40).Move(centre.X, centre.Y + y).Within(glass).Flat();

        return Group(
            glass.Flat().Gradient(Color.Rgb(0xeaf9ff), Color.Rgb(0x97dcff)),
            (Glint(0.22f, 0.12f) + Glint(0.07f, 0.035f)).Move(z: -0.004f).Paint(Color.Rgb(0xe2f6ff))).Glow();
    }

    public static Shape Cloud(float width) => CloudOutline.Scale(width).Flat().Glow();

    public static Shape Curtained(float width, float height, Color cloth)
    {
        var glass = Outline.RoundedRect(width, height, 0.12f);
        // The left curtain; the right is its mirror image. It is narrowest at v = 0.3, about 0.17,
        // and widens to about 0.51 at the top. Abs is needed because a negative number raised to
        // 1.3 is not a number. The cosine makes four pleats.
        var curtain = Patch(16, 8, (u, v) => new Vector3(
            -width / 2 - 0.2f + u * (0.16f + 0.5f * MathF.Pow(MathF.Abs(v - 0.3f), 1.3f) + 0.04f * v),
            (v - 0.5f) * (height + 0.3f),
            -0.13f + 0.03f * float.CosPi(8 * u)));
        return Group(
            Shade.OnWall(width + 0.3f, height + 0.3f),
            Outline.RoundedRect(width + 0.18f, height + 0.18f, 0.2f).Minus(glass).Extrude(0.14f, 0.035f, 2),
            Pane(glass).Move(z: -0.02f),
            Cloud(0.42f).Move(0.14f * width, 0.26f * height, -0.03f),
            (Box(width, 0.04f, 0.04f, 0.015f, 1) + Box(0.04f, height, 0.04f, 0.015f, 1)).Move(z: -0.045f),
            Box(width + 0.4f, 0.07f, 0.26f, 0.03f, 2).Move(0, -height / 2 - 0.08f, -0.06f),
            curtain.Gradient(cloth, cloth.Lighter(0.3f)).Matte().AndMirrored(),
            Group(Capsule(0.022f, width + 0.6f, 8).Turn(z: 90), Sphere(0.05f, 8).Move(width / 2 + 0.3f).AndMirrored())
                .Move(0, height / 2 + 0.16f, -0.14f).Gilded());
    }
}
