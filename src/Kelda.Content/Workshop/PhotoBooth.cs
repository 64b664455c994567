/*
 * Sets up the photo camera at the showcase, with a backdrop and shade on the Photo layer. The
 * camera's object starts inactive, and FramesTheCase fits the view when it is switched on, so the
 * case has to be ready by then.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Rendering;
using static Kelda.Content.Workshop.Workbench;

namespace Kelda.Content.Workshop;

/// <summary>The camera that photographs a finished case, and the backdrop that only it sees.</summary>
public static class PhotoBooth
{
    public const int PhotoWidth = 600, PhotoHeight = 800;

    static readonly Mesh Backdrop = Shapes.Group(
        Shapes.Sheet(6, 6).Gradient(Color.Rgb(0xffbfd8), Color.Rgb(0xfff0f6)),
        Shapes.Repeat(14, Sparkle)).Glow().ToMesh();

    static readonly Mesh Shade = Shapes.Sheet(2.3f, 3.7f).Paint(Palette.Ink.WithAlpha(0.3f)).ToMesh();

    /// <summary>
    /// The Camera has to come before FramesTheCase in the list, because As assigns the out
    /// parameter that the next argument reads.
    /// </summary>
    public static SceneObject Build(out Camera camera) => new SceneObject("Photo booth").At(Showcase).With(
        new SceneObject("Capture camera").At(0, 0, -5).Turned(0, 0, 3).Inactive().With(
            new Camera { DrawsToScreen = false, CullingMask = LayerMask.All.Except(Layers.Workshop, Layers.Brush) }.As(out camera),
            new FramesTheCase(camera, (float)PhotoWidth / PhotoHeight)),
        Backdrop.ToObject("Backdrop").At(0, 0, 1.6f).OnLayer(Layers.Photo),
        Shade.ToObject("Shade", Material.Unlit(Skin.Shadow.Texture)).At(0.1f, -0.16f, 1.5f).OnLayer(Layers.Photo));

    /// <summary>
    /// Even stars go left and odd ones right, climbing from -1.43 to 1.43. The term i * 7 % 5 runs
    /// 0, 2, 4, 1, 3, which scatters them between 0.88 and 1.10 from the middle.
    /// </summary>
    static Shape Sparkle(int i) => Outline.Star(0.07f + i % 3 * 0.03f, points: 4, waist: 0.32f).Flat().Paint(Color.White)
        .Move((i % 2 == 0 ? -1 : 1) * (0.88f + i * 7 % 5 * 0.055f), i * 0.22f - 1.43f, -0.02f);
}
