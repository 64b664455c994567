/*
 * Holds the pop-it cases on offer, each joining an entry of the shop to a design from
 * PopitDesigns.
 */
using Kelda.Content.Cases;
using Kelda.Content.Preparing;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;

namespace Kelda.Content.Catalogue;

/// <summary>The pop-it cases on offer.</summary>
public static class PopitCases
{
    public static IReadOnlyList<PopitCaseDataSO> All { get; } =
    [
        Case(1, "Rainbow pop-it", PopitDesigns.Spectrum, free: true),
        Case(2, "Bunny pop-it", PopitDesigns.Bunny, free: true),
        Case(3, "Frog pop-it", PopitDesigns.Frog, free: false),
        Case(4, "Starry pop-it", PopitDesigns.Starry, free: false),
    ];

    /// <summary>
    /// The name serves both the item and its design. One template feeds the icon and the case in
    /// play, so they show the same model; each call of it builds a case from the design held in the
    /// deferred value.
    /// </summary>
    static PopitCaseDataSO Case(int id, string name, Func<string, PopitDesign> model, bool free)
    {
        var design = Deferred.Model(() => model(name));
        Template<PhoneCase> template = () => design.Value.Build();
        return new PopitCaseDataSO
        {
            Name = name,
            id = id,
            isUnlock = free,
            icon = CaseDesign.IconOf(name, template),
            casePopit = template,
        };
    }
}
