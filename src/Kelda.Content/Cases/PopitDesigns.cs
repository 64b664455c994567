/*
 * Describes each pop-it case by a trim, the colours of its shell, a bubble outline and a rule that
 * colours the bubbles. The methods share one path: fittings from CaseTrim and ornaments are
 * grouped into the trim, Shell makes the case design from it, and PopitDesign lays out the
 * bubbles. That grid has columns 0 to 2 and rows 0 to 4 from the top, and the colour rules rely on
 * those ranges.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Trinkets;
using static Kelda.Content.Cases.CaseFace;
using static Kelda.Content.Cases.CaseTrim;
using static Kelda.Content.Modelling.Shapes;
using static Kelda.Content.Trinkets.Ornaments;

namespace Kelda.Content.Cases;

/// <summary>The pop-it cases.</summary>
static class PopitDesigns
{
    public static PopitDesign Spectrum(string name)
    {
        var cloud = Group(Ellipsoid(0.13f, 0.115f, 0.06f), Ellipsoid(0.085f, 0.08f, 0.05f).Move(0.115f, -0.03f).AndMirrored());
        var trim = Group(
            CameraIsland(Outline.RoundedRect(0.42f, 0.4f, 0.13f), Aqua, new(-0.25f, 0.71f), 0.068f,
                (-0.08f, 0.075f), (0.08f, -0.075f)),
            cloud.Glossy(0.6f).WithFace(0.005f, 0.11f).Move(0.245f, 0.71f, SurfaceZ),
            SideButtons(Lemon));
        // Colours go by row alone, so Rainbow needs at least five entries for rows 0 to 4. The
        // shell takes lighter tints of the same colours, which keeps the bubbles distinct from it.
        return new(Shell(name, 0.2f, trim, [.. Rainbow.Select(color => color.Lighter(0.3f)), Rose.Lighter(0.2f)]),
            Outline.Circle(0.128f, 60), (_, row) => Rainbow[row]);
    }

    public static PopitDesign Bunny(string name)
    {
        var fur = Color.Rgb(0xffc9e0);
        var trim = Group(
            CameraFace(Color.White, Ellipsoid(0.04f, 0.028f, 0.02f, 10).Paint(Palette.Pink).Move(y: 0.03f)
                + Smile(0.07f).Move(0.035f, -0.03f).AndMirrored()),
            Ears(Outline.Ellipse(0.125f, 0.25f).Move(-0.05f, 0.03f), fur, Palette.Pink, 10),
            SideButtons(Palette.Pink));
        // An even sum of column and row gives pink and an odd one cream, so neighbours in a row or
        // column differ: (0, 0) is pink, (1, 0) cream, (1, 1) pink.
        return new(Shell(name, 0.26f, trim, [fur, fur]),
            Outline.Heart(0.285f), (column, row) => (column + row) % 2 == 0 ? Palette.Pink : Palette.Cream);
    }

    public static PopitDesign Frog(string name)
    {
        var skin = Color.Rgb(0x7fdc62);
        var eye = Ellipsoid(0.19f, 0.18f, 0.1f).Paint(skin)
            .Wearing(Ellipsoid(0.13f, 0.125f, 0.035f).Wearing(Eye(0.08f), 0, 0), 0, 0.01f).Glossy(0.6f);
        // The eyes are centred at y = 1.05, just above the top edge at 1, so they rise over the
        // outline of the case.
        var trim = Group(
            CameraFace(Color.Rgb(0xd6f7a8), Smile(0.16f)),
            eye.Move(0.29f, Height / 2 + 0.05f, -0.02f).AndMirrored(),
            SideButtons(Lemon));
        return new(Shell(name, 0.29f, trim, [skin, Color.Rgb(0x46c98b)]),
            Outline.RoundedRect(0.265f, 0.24f, 0.095f), (column, _) => column == 1 ? Lemon : Color.Rgb(0xc4f584));
    }

    public static PopitDesign Starry(string name)
    {
        // Cutting a smaller circle, shifted up and to the left, out of a larger one leaves a
        // crescent, whose sharp tips are then rounded.
        var moon = Outline.Circle(0.19f, 36).Minus(Outline.Circle(0.16f, 36).Move(-0.09f, 0.06f)).Rounded(0.02f);
        Color[] stars = [Lemon, Aqua, Rose];
        var trim = Group(
            CameraIsland(Outline.Circle(0.2f, 36), Lavender, new(-0.25f, 0.71f), 0.105f, (0, 0)),
            moon.Dome(0.06f, 8).Paint(Lemon).Glossy().Move(0.24f, 0.71f, SurfaceZ),
            Outline.Star(0.07f, 4, 0.36f).Dome(0.025f, 3).Glow().Move(0.16f, 0.78f, SurfaceZ),
            SideButtons(Lemon));
        // The three colours run in diagonals: column 2 of row 1 gives 3 % 3 = 0, which is Lemon,
        // as at column 0 of row 0.
        return new(Shell(name, 0.2f, trim, [Color.Rgb(0x4a3aa8), Color.Rgb(0xa274f0)]),
            Outline.Star(0.15f, waist: 0.68f).Rounded(0.03f), (column, row) => stars[(column + row) % stars.Length]);
    }

    static CaseDesign Shell(string name, float cornerRadius, Shape trim, Color[] topToBottom) =>
        new(name, CaseDesigns.Slab(cornerRadius), trim, topToBottom);

    /// <summary>A camera plate whose lenses are the eyes of a face.</summary>
    static Shape CameraFace(Color plate, Shape mouth) =>
        CameraIsland(Outline.RoundedRect(0.8f, 0.33f, 0.164f), plate, new(0, 0.7f), 0.068f, (-0.2f, 0.02f), (0.2f, 0.02f))
        + Group(mouth, Ellipsoid(0.04f, 0.028f, 0.01f, 10).Paint(Rose).Move(0.305f, -0.045f).AndMirrored())
            .Move(0, 0.68f, SurfaceZ - 0.036f);
}
