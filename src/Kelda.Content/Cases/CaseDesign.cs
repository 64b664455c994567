using Kelda.Content.Modelling;
using Kelda.Content.Workshop;
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Cases;
using static Kelda.Content.Cases.CaseFace;

namespace Kelda.Content.Cases;

/// <summary>One shape of case: a body that takes paint, trim that does not, and the phone that peeps out at the back.</summary>
/// <param name="topToBottom">The colours of the bare body, when it is not plain white.</param>
public sealed class CaseDesign(string name, Outline outline, Shape trim, Color[]? topToBottom = null)
{
    public static readonly Color Plastic = Color.Rgb(0xf8f3fe);

    static readonly Material Paintwork = new Material(ShaderFiles.Case)
        .SetVector("_RevealArea", new Vector4((Vector2.One - SizeInTexture) / 2, SizeInTexture.X, SizeInTexture.Y));

    readonly Mesh body = Coloured(Blank(outline), topToBottom).Glossy(0.7f).Paintable().ToMesh();

    // Rays find the worked side alone, so a charm cannot land on the phone's screen while the case is turned round.
    readonly Mesh workedSide = Blank(outline).Where(vertex => vertex.Normal.Z < -0.05f).Paintable().ToMesh();

    readonly Mesh fittings = (trim + PhoneFront()).ToMesh();

    public string Name => name;

    public static Sprite IconOf(string name, Template<PhoneCase> design) =>
        ModelIcons.Of(name, () => design().SceneObject.Turned(0, -14, -12));

    public PhoneCase Build() => Build([]);

    /// <summary>With bubbles, it is a pop-it case.</summary>
    public PhoneCase Build(IReadOnlyList<SkinnedMeshRenderer> bubbles)
    {
        var shell = new SceneObject("Body").With(
            new MeshRenderer(body, Paintwork).As(out var renderer),
            new MeshCollider(workedSide).As(out var collider),
            new CasePaintRTBinder().As(out var binder));

        return new SceneObject(name)
            .With(
                shell,
                fittings.ToObject("Fittings"),
                new SceneObject("Charm slot").At(0, 0, SurfaceZ).As(out var charmSlot),
                new SceneObject("Strap slot").At(Width / 2 - 0.015f, Height / 2 - 0.2f, 0).As(out var strapSlot),
                Workbench.ShadowOf(body.Bounds, opacity: 0.55f, roundness: 0.4f))
            .With(bubbles.Select(bubble => bubble.SceneObject))
            .Add(new PhoneCase
            {
                _caseMesh = renderer,
                _caseCollider = collider,
                _glueCollider = collider,
                _casePaintBinder = binder,
                _sticker3DSlot = charmSlot,
                _phoneStrapSlot = strapSlot,
                Spin = new FingerSpin { invertDragX = true },
                isCasePopIt = bubbles.Count > 0,
                listPopIt = bubbles,
            });
    }

    /// <summary>The model alone, with a material of its own and none of a case's behaviour.</summary>
    public SceneObject BuildBare(out Material paintwork)
    {
        paintwork = new Material(Paintwork).SetTexture("_BaseMap", Texture2D.White);
        return new SceneObject(name)
            .With(new MeshRenderer(body, paintwork), new MeshCollider(workedSide), fittings.ToObject("Fittings"));
    }

    static Shape Blank(Outline outline) => outline.Extrude(Thickness, 0.06f, steps: 4);

    static Shape Coloured(Shape blank, Color[]? colours) =>
        colours is null ? blank.Paint(Plastic) : blank.Refine(Height / colours.Length).Gradient(Vector3.Down, colours);

    static Shape PhoneFront() => Shapes.Group(
        Outline.RoundedRect(Width - 0.13f, Height - 0.13f, 0.2f).Extrude(0.02f, 0.008f, steps: 1).Paint(Palette.Night).Glossy(),
        Outline.RoundedRect(Width - 0.2f, Height - 0.2f, 0.17f).Flat()
            .Gradient(Palette.Pink, Palette.Violet).Glow(0.8f).Move(z: -0.012f),
        Outline.RoundedRect(0.28f, 0.07f, 0.034f).Flat().Paint(Palette.Night).Move(0, 0.8f, -0.014f),
        Outline.Heart(0.36f).Flat().Paint(Palette.Cream).Glow().Move(z: -0.014f))
        .Turn(y: 180).Move(z: Thickness / 2);
}
