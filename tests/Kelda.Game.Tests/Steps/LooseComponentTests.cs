/*
 * Exercises glitter and sticker components outside their usual steps. The glitter test builds its
 * own emitter and collider in an empty scene, while the two sticker tests open a real sticker step
 * and borrow its camera, canvas and scroll list. Results are read from active pieces, the selected
 * index or the pixels of a render texture.
 */
using Kelda.Content;
using Kelda.Content.Steps;
using Kelda.Content.Theme;
using Kelda.Driver.Playing;
using Kelda.Engine.Collision;
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Glitter;
using Kelda.Game.Steps.Stickers;
using static Kelda.Game.Tests.Steps.StepRun;

namespace Kelda.Game.Tests.Steps;

/// <summary>The glitter and sticker components that a scene may use without a step.</summary>
public class LooseComponentTests
{
    [Fact]
    public void GlitterPiecesStickWhereParticlesHitUntilThePoolIsEmptyAndAgainAfterClearing()
    {
        using var game = GameRun.Empty();
        var surface = game.Add(new BoxCollider());
        var pieces = game.Add(new SceneObject("Pieces")).Transform;
        var effect = new ParticleSystem
        {
            Looping = true,
            PlayOnEnable = true,
            RateOverTime = 60,
            Speed = 4,
            Shape = EmitterShape.Cone(0, 0.3f),
            CollidesWith = LayerMask.All,
        };
        // The pool holds 5 pieces, while the emitter gives about 60 particles in the second that
        // each round runs, so the pool is bound to run out.
        var glitter = new GlitterStickOnHit
        {
            caseCollider = surface,
            parentOnCase = pieces,
            glitterPiecePrefab = () => new(),
            poolSize = 5,
        };
        game.Add(new SceneObject("Glitter").At(0, 0, -1).With(effect, glitter));

        // The second round shows that ClearAll hands the pieces back to the pool: without that, no
        // piece could stick again and the count would stay at 0.
        for (var round = 0; round < 2; round++)
        {
            game.Advance(1);
            Assert.Equal(5, pieces.Children.Count(piece => piece.SceneObject.ActiveSelf));
            // The emitter stands at z -1 and fires at the collider around the origin, so the
            // pieces belong on the near side, at z -0.5004.
            Assert.All(pieces.Children, piece => Assert.Equal(-0.5004f, piece.Position.Z, 0.0001f));
            glitter.ClearAll();
            Assert.DoesNotContain(pieces.Children, piece => piece.SceneObject.ActiveSelf);
        }
    }

    [Fact]
    public void TheSelectorPicksStickersForAStepThatDoesNotButNeverThroughAControl()
    {
        using var game = Open(STEP.Sticker2D);
        var step = game.Find<StickerManager3D>();
        game.DropSticker("heart", game.OnCase(0, 0));
        game.Add(new StickerSelectInput { manager = step });
        // With the step disabled, a change of selection has to come from the StickerSelectInput
        // added above.
        step.Enabled = false;

        (Vector2 Tap, int Selected)[] taps =
            [(game.PointOf("Sticker handle"), 0), (game.OnCase(0, -0.7f), -1), (game.OnCase(0, 0), 0)];
        // The order matters. The handle is tapped while sticker 0 is selected and must leave it
        // so, the bare case then clears the selection to -1, and the tap on the sticker has to
        // bring back 0.
        foreach (var (tap, selected) in taps)
        {
            game.Tap(tap);
            Assert.Equal(selected, step.selected);
        }
    }

    [Fact]
    public void TheSingleStampComponentStampsOnReleaseAndWipesOnRemoval()
    {
        using var game = Open(STEP.Sticker2D);
        var (step, texture) = (game.Find<StickerManager3D>(), new RenderTexture(128, 128));
        var stamper = game.Add(new StepSticker
        {
            _camera = step.mainCam,
            _canvas = step.uiCanvas,
            _caseCollider = game.Case.CaseCollider!,
            _caseMat = game.Case.CaseMaterial!,
            _stampShader = ShaderFiles.StickerStamp,
            _stickerRT = texture,
            _tempItemPreview = () => Panels.Picture(null, 100).As(out var picture).SceneObject
                .Add(new ItemSticker { Picture = picture }),
            _listAttachmentPreview = step.scrollRect,
        });
        // SetupStep has to come before an item is selected; it fills the borrowed list with one
        // preview for each cell of the step.
        stamper.SetupStep();
        Assert.Equal(step.Cells.Count, step.scrollRect.GetAllInChildren<ItemSticker>().Count);
        stamper.OnSelectItem(Artwork.EverydayStickers[0]);
        // The sticker is kept in a local because Current is null once the release has stamped it,
        // and Remove is still to be called on it.
        var sticker = stamper.Current!;

        game.Drag(game.OnCase(0, -0.6f), game.OnCase(0.2f, 0.3f));
        var stamped = Picture.Of(texture);
        // The drag starts at (0, -0.6) and ends at (0.2, 0.3). Only the end may be opaque, since
        // the stamp is made on release and not along the way.
        Assert.Equal((255, 0), (stamped.AtUV(UvOf(0.2f, 0.3f)).A, stamped.AtUV(UvOf(0, -0.6f)).A));
        Assert.Null(stamper.Current);
        sticker.Remove();
        Assert.Equal(0, CoveredPixels(texture));
    }
}
