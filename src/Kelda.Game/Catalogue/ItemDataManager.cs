using Kelda.Foundation.Singletons;
using Kelda.Game.Cases;

namespace Kelda.Game.Catalogue;

/// <summary>The item catalogue: one list for each step that offers a choice.</summary>
public sealed class ItemDataManager : ResourceSOManager<ItemDataManager>
{
    public IReadOnlyList<Template<PhoneCase>> listPhoneCases { get; init; } = [];

    /// <summary>The flat stickers. Their unlocks are kept as Sticker2D; the save data's Sticker3D are the charms.</summary>
    public IReadOnlyList<ItemDataSO> listSticker3D { get; init; } = [];

    public IReadOnlyList<SprayDataSO> listSpray { get; init; } = [];
    public IReadOnlyList<SprayDataSO> listAcrylic { get; init; } = [];
    public IReadOnlyList<SprayDataSO> listColorful { get; init; } = [];
    public IReadOnlyList<SprayDataSO> listHalloween { get; init; } = [];
    public IReadOnlyList<GlitterDataSO> listGlitter { get; init; } = [];
    public IReadOnlyList<CharmDefinitionDataSO> listCharm { get; init; } = [];
    public IReadOnlyList<PhoneStrapDataSO> listPhoneStrap { get; init; } = [];
    public IReadOnlyList<PopitCaseDataSO> listPopitCase { get; init; } = [];
}
