using Kelda.Engine.Rendering;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Steps.Items;
using Kelda.Game.Steps.Painting;

namespace Kelda.Game.Steps.Glitter;

/// <summary>Sprinkling glitter over the case from a shaker.</summary>
public sealed class StepGlitter : PaintingStep<GlitterPainter>
{
    public required Template<GlitterPreview> glitterPreviewPrefab { get; init; }

    /// <summary>The material of the glitter in the shaker.</summary>
    public required Material glitterMat { get; init; }

    public ItemList<GlitterPreview, GlitterDataSO> glitterPreviews => field ??= new(this, ItemFamily.Glitter, Choose, Reward);

    protected override PulseShape Shape => PulseShapes.Bounce;

    public override void SetUp(PhoneCase phoneCase)
    {
        painter.SetUp(phoneCase.CaseCollider, phoneCase._paintRT);
        Pulse.Disarm();
    }

    public void Glitter_OnClick(GlitterPreview p) => glitterPreviews.Tap(p);

    public void UnSelect() => glitterPreviews.Frame(null);

    protected override void Start()
    {
        glitterPreviews.Tapped += _ => Pulse.Arm();
        glitterPreviews.Build(ItemDataManager.Instance?.listGlitter ?? [], glitterPreviewPrefab, spawnItem);
        glitterPreviews.TapFirst();
    }

    // Done can be pressed by a second finger while the first is still sprinkling.
    protected override void OnDisable()
    {
        painter.StopEmission();
        base.OnDisable();
    }

    void Choose(GlitterPreview cell)
    {
        glitterPreviews.Frame(cell);
        FillShaker(cell.GlitterData);
    }

    /// <summary>A glitter that was just won goes into the shaker, but the frame stays where it was.</summary>
    void Reward(GlitterPreview cell)
    {
        FillShaker(cell.GlitterData);
        Pulse.Arm();
    }

    void FillShaker(GlitterDataSO glitter)
    {
        glitterMat.Color = glitter.textureColor;
        painter.ReplaceBrush(glitter.brush, brushSlot);
        painter.StopEmission();
    }
}
