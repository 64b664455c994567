/*
 * Builds two scenes for checking the engine by hand: stamping a sticker onto a phone case, and
 * looking at render textures and interface hits. Each method makes its objects, gives them to a
 * probe component and returns the roots of the scene. The probes do the work once the scene runs;
 * the code here only places things and explains the controls.
 */
using Kelda.Content;
using Kelda.Content.Cases;
using Kelda.Content.Steps;
using Kelda.Content.Theme;
using Kelda.DevTools.Probes;
using Kelda.Engine.Collision;
using Kelda.Engine.UI;
using Kelda.Game.Cases;
using static Kelda.App.Debugging.DebugKit;
using static Kelda.App.Debugging.DebugScenes;
using static Kelda.Content.Theme.Layouts;
using static Kelda.Content.Theme.Panels;
using static Kelda.Content.Theme.Texts;

namespace Kelda.App.Debugging;

/// <summary>
/// DebugScenes takes both methods as builders, so no texture or mesh is made before a scene is
/// built.
/// </summary>
static class ProbeScenes
{
    /// <summary>
    /// The probe is put on the case that it stamps, and holds the collider, the material and the
    /// camera it needs for that.
    /// </summary>
    public static IEnumerable<SceneObject> StickerStamp()
    {
        // The order of the assignments matters: BuildBare gives out the paintwork and the case
        // while caseCollider is being set, and caseMaterial uses the paintwork on the next line.
        // The collider is looked for among the children of the bare case.
        var probe = new StickerStampTest
        {
            mainCam = StageCamera(halfHeight: 1.7f),
            caseCollider = CaseDesigns.Classic.BuildBare(out var paintwork).As(out var phoneCase).GetInChildren<MeshCollider>()!,
            caseMaterial = paintwork,
            stickerRT = Rt.MakeColorRT(512, 512, "StickerRT"),
            stampShader = ShaderFiles.StickerStamp,
            stickerTex = Artwork.EverydayStickers[0].Texture,
        };
        var help = Section("Controls",
            Hint("Click", "stamps the sticker"),
            Hint("Wheel or pinch", "changes its size"),
            Hint("Q and E", "turn it"),
            Hint("Right click", "clears the case"));
        // The camera sees 1.7 units up and down from the middle. The case stands 0.25 above it,
        // which leaves more room for the help at the bottom.
        return
        [
            probe.mainCam.SceneObject,
            phoneCase.At(0, 0.25f, 0).With(probe),
            ScreenCanvas("Sticker stamp", 0, Heading("Sticker stamp"), help.Pinned(Alignment.Bottom, 0, BannerStrip.Height + 12)),
        ];

        // Fact makes the row and hands out its empty value label, which is filled here because the
        // text never changes.
        static SceneObject Hint(string control, string effect)
        {
            var row = Fact(control, out var value);
            value.Text = effect;
            return row;
        }
    }

    /// <summary>
    /// The violet and pink cards are 480 wide with centres 400 apart, so they overlap by 80 and a
    /// press there tests two cards of one canvas. The gold card's canvas has order 5 against the
    /// panel's 0, which tests hits between canvases.
    /// </summary>
    public static IEnumerable<SceneObject> TexturesAndRays() =>
    [
        StageCamera().SceneObject,
        Panel("Probes", 640,
            Section("Render textures", Pads(1, Pad("Dump textures", Candy.Sky, RTInspector.Dump))),
            Section("Interface rays",
                Note("Press the cards, also where they overlap. The gold one is on a canvas of its own."),
                Group("Cards", Target("Violet card", Palette.Violet, -200, 90), Target("Pink card", Palette.Pink, 200, 30))
                    .Sized(InnerWidth, 480))),
        ScreenCanvas("Upper canvas", 5, Target("Gold card", Palette.Gold, -20, 10)),
    ];

    /// <summary>
    /// Each card has a probe of its own, so a press can be told apart by card. The name serves both
    /// as the object's name and as its title.
    /// </summary>
    static Image Target(string name, Color color, float x, float y) =>
        Touchable(Plate(color)).Named(name).Sized(480, 260).Anchored(Alignment.Center, x, y)
            .Holding(Title(name, 44).Sized(400, 70).Pinned(Alignment.Top, 0, 24), new UIRaycastProbe());
}
