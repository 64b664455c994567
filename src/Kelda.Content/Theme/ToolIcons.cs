/*
 * Makes the tray sprites for tools by passing a drawing, a sprite name and three colours to
 * Drawings.Recolour. Methods that take fewer colours fill the three slots themselves, by repeating
 * a colour or deriving one.
 */
using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>Tools in an item's or a skin's own colours, natively as large as a tray cell shows them.</summary>
public static class ToolIcons
{
    public static Sprite SprayCan(string name, Color paint) => SprayCan(name, paint, paint, paint);

    public static Sprite SprayCan(string name, Color top, Color middle, Color bottom) =>
        Drawings.Recolour("Tools/spray-can", name, top, middle, bottom);

    public static Sprite AcrylicPot(string name, Color paint) => Drawings.Recolour("Tools/acrylic-pot", name, paint, paint, paint);

    /// <summary>
    /// A single colour still gives a shaded jar: the top slot is lightened by 0.3, and the other
    /// two take the flakes' colour as it is.
    /// </summary>
    public static Sprite GlitterShaker(string name, Color flakes) => GlitterShaker(name, flakes.Lighter(0.3f), flakes, flakes);

    public static Sprite GlitterShaker(string name, Color top, Color middle, Color bottom) =>
        Drawings.Recolour("Tools/glitter-shaker", name, top, middle, bottom);

    public static Sprite GlueTube(string name, Color body, Color trim) =>
        Drawings.Recolour("Tools/glue-tube", name, body, trim, trim);

    public static Sprite Drier(string name, Color body, Color trim) => Drawings.Recolour("Tools/drier", name, body, trim, trim);

    public static Sprite TableMat(string name, Color mat, Color emblem) =>
        Drawings.Recolour("Tools/table-mat", name, mat, emblem, emblem);
}
