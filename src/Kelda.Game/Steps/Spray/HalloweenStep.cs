using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Steps.Items;

namespace Kelda.Game.Steps.Spray;

/// <summary>Spraying that uncovers a picture. The picture can be chosen only until the first paint lands.</summary>
public sealed class HalloweenStep : SprayCanStep
{
    PhoneCase? phoneCase;

    public required ScrollView scrollRect { get; init; }

    /// <summary>The picture that is being revealed.</summary>
    public Texture? textureOnCase { get; set; }

    protected override ItemFamily Family => ItemFamily.Halloween;
    protected override IReadOnlyList<SprayDataSO> Items => ItemDataManager.Instance?.listHalloween ?? [];

    public override void SetUp(PhoneCase phoneCase)
    {
        this.phoneCase = phoneCase;
        UnSelect();
        painter.SetUp(phoneCase.CaseCollider, phoneCase._paintRT);
        phoneCase.SetModeHalloween(1);
        phoneCase.SetImageHalloween(textureOnCase);
        sprayPreviews.TapFirst();
        scrollRect.SceneObject.SetActive(true);
        sprayPreviews.Rewind();
    }

    protected override void Wake()
    {
        base.Wake();
        painter.Painting += HideList;
        sprayPreviews.Tapped += LogIfLocked;
    }

    protected override void Choose(SprayPreview cell)
    {
        base.Choose(cell);
        textureOnCase = cell.SprayData.textureCase?.Texture;
        phoneCase.OrNull()?.SetImageHalloween(textureOnCase);
        Log.Info(textureOnCase);
    }

    // Only the paint's cover counts here, so the scene's one brush serves every picture.
    protected override void LoadBrush(SprayDataSO item) { }

    static void LogIfLocked(SprayPreview cell)
    {
        if (!cell.IsUnlock)
            Log.Info(cell.SprayData.Name);
    }

    void HideList()
    {
        if (scrollRect.IsActiveAndEnabled)
            scrollRect.SceneObject.SetActive(false);
    }
}
