/*
 * Connects a list of colour cells to the brush painter. Wake builds the cells from the catalogue,
 * and the list is given Choose as its handler, which recolours the bristles and swaps the
 * painter's brush. SetUp points the painter at a case's collider and paint texture.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Steps.Items;
using Kelda.Game.Steps.Painting;

namespace Kelda.Game.Steps.Acrylic;

/// <summary>Painting the case with a brush and a choice of acrylic colours.</summary>
public sealed class AcryliicStep : PaintingStep<AcrylicPainter>
{
    public required Template<SprayPreview> acrylicPreviewPrefab { get; init; }

    /// <summary>The material of the paint on the brush's bristles.</summary>
    public required Material paintBrushMat { get; init; }

    /// <summary>
    /// Created on first use, since an initializer could not pass this.
    /// </summary>
    public ItemList<SprayPreview, SprayDataSO> acrylicPreviews => field ??= new(this, ItemFamily.Acrylic, Choose, Choose);

    protected override PulseShape Shape => PulseShapes.Breath;

    public override void SetUp(PhoneCase phoneCase)
    {
        painter.SetUp(phoneCase.CaseCollider, phoneCase._paintRT);
        Log.Info(painter.acrylicCam.TargetTexture);
        // Comes last, so that the painter already has the new case when the first cell is tapped.
        acrylicPreviews.TapFirst();
    }

    public void UnSelect() => acrylicPreviews.Frame(null);

    protected override void Wake()
    {
        base.Wake();
        // Without an ItemDataManager the list is built empty instead of failing.
        acrylicPreviews.Build(ItemDataManager.Instance?.listAcrylic ?? [], acrylicPreviewPrefab, spawnItem);
        acrylicPreviews.TapFirst();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        acrylicPreviews.Rewind();
    }

    void Choose(SprayPreview cell)
    {
        paintBrushMat.Color = cell.SprayData.textureColor;
        acrylicPreviews.Frame(cell);
        painter.ReplaceBrush(cell.SprayData.brush, brushSlot);
        painter.StopSprayImmediate();
    }
}
