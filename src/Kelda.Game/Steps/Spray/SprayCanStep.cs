using Kelda.Engine.Rendering;
using Kelda.Game.Catalogue;
using Kelda.Game.Steps.Items;
using Kelda.Game.Steps.Painting;

namespace Kelda.Game.Steps.Spray;

/// <summary>A step in which the player picks a can from a list and sprays the case with it.</summary>
public abstract class SprayCanStep : PaintingStep<SprayPainter>
{
    public required Template<SprayPreview> prayPreviewPrefab { get; init; }

    /// <summary>The material of the can's label.</summary>
    public required Material sprayCanMat { get; init; }

    /// <summary>The parent of the cloud at the nozzle.</summary>
    public required SceneObject effectSlot { get; init; }

    public ItemList<SprayPreview, SprayDataSO> sprayPreviews => field ??= new(this, Family, Choose, Reward);

    protected abstract ItemFamily Family { get; }
    protected abstract IReadOnlyList<SprayDataSO> Items { get; }
    protected override PulseShape Shape => PulseShapes.Breath;

    public void OnSelectSpray(SprayPreview p) => sprayPreviews.Tap(p);

    public void UnSelect() => sprayPreviews.Frame(null);

    protected override void Wake()
    {
        base.Wake();
        sprayPreviews.Build(Items, prayPreviewPrefab, spawnItem);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        sprayPreviews.Rewind();
    }

    protected virtual void Choose(SprayPreview cell)
    {
        sprayPreviews.Frame(cell);
        LoadCan(cell);
    }

    /// <summary>A can that was just won is loaded, but the frame stays where it was.</summary>
    protected virtual void Reward(SprayPreview cell) => LoadCan(cell);

    protected virtual void LoadCan(SprayPreview cell)
    {
        sprayCanMat.SetTexture("_BaseMap", cell.SprayData.textureSprayCan);
        LoadBrush(cell.SprayData);
        painter.ReplaceToolEffect(cell.SprayData.spray, effectSlot);
        painter.StopSprayImmediate();
    }

    protected virtual void LoadBrush(SprayDataSO item) => painter.ReplaceBrush(item.brush, brushSlot);
}
