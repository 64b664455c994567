/*
 * Lays out the debug overlay's ad pages and connects them to the components that fill them.
 * Interstitial and Rewarded make their controls with Request, Native makes its own, and each
 * passes them to Format. Format adds the status report and three sections from Path, one for each
 * way an ad can be served, then puts an AdFormatViewManager on the page. The labels come back
 * through out parameters, so a component gets the very objects that are on screen.
 */
using Kelda.Content.Theme;
using Kelda.Engine.UI;
using Olvex_Library.DEBUG;
using static Kelda.App.Debugging.DebugKit;
using static Kelda.Content.Theme.Layouts;

namespace Kelda.App.Debugging;

/// <summary>The overlay's page for each ad format.</summary>
static class AdFormatPages
{
    public static AdFormatViewManager Interstitial()
    {
        // The button is made before the view that answers it, so its handler can only be attached
        // after Format has returned.
        var request = Request(out var result,
            Field("Position", "start_game").As(out var pos), Pad("Show ad", Candy.Green).As(out var show));
        var view = Format(request, result, pos, hasNativePath: true);
        show.OnClick += view.ShowFAAd;
        return view;
    }

    public static AdFormatViewManager Rewarded()
    {
        var view = Format(Request(out var result, Pad("Show ad", Candy.Green).As(out var show)), result);
        show.OnClick += view.ShowRwAd;
        return view;
    }

    public static AdFormatViewManager Native()
    {
        // The component comes first because the buttons below bind to its methods. It also goes
        // into the section itself, beside the input and the label it holds.
        var controls = new NADebugRealtime { nativePos = Field("Position"), debugText = Note("No ad core loads this format.") };
        return Format(Section("Try it",
            Pads(3, controls.nativePos,
                Pad("Request", Candy.Muted, controls.RequestNative), Pad("Show", Candy.Muted, controls.ShowNative)),
            controls.debugText,
            controls));
    }

    /// <summary>
    /// Without controls the page has only the status and the paths. The result label and the input
    /// are passed on as they are, so they stay null for a format that has none.
    /// </summary>
    public static AdFormatViewManager Format(
        SceneObject? controls = null, Label? result = null, TextInput? pos = null, bool hasNativePath = false)
    {
        // The manager gets this order in unit, whatever order the page shows them in. The first
        // row starts inactive, and the third is shown only for a format with a native path.
        AdUnitView[] rows = [Path("Other mediation").Inactive(), Path("Ads SDK"), Path("Native-ad library")];
        rows[2].SceneObject.SetActive(hasNativePath);

        // The SDK's row comes last, since its adapter report is long.
        SceneNode?[] sections = [controls, Report("Last status", out var status), rows[0], rows[2], rows[1]];
        // OfType drops the null that stands for missing controls.
        return Page(sections.OfType<SceneNode>())
            .Add(new AdFormatViewManager { debugText = status, unit = rows, inputPos = pos, showAdText = result });
    }

    /// <summary>
    /// Takes as many columns as there are controls, so they share one row.
    /// </summary>
    static SceneObject Request(out Label result, params SceneNode[] controls) =>
        Section("Try it", Pads(controls.Length, controls), Note("No ad asked for yet").As(out result));

    /// <summary>
    /// The two money readouts have widths that add up to InnerWidth with no gap, so the second
    /// begins where the value column of the facts does.
    /// </summary>
    static AdUnitView Path(string name) => Section(name,
            Fact("Status", out var status),
            Row(Money(out var impressions, FactNameWidth), Money(out var revenue, InnerWidth - FactNameWidth)).Spaced(0),
            Fact("Last event", out var eventName),
            Readout().As(out var info))
        .Add(new AdUnitView
        {
            statusText = status,
            eventNameText = eventName,
            eventInfoText = info,
            impressionText = impressions,
            revenueText = revenue,
        });

    static Label Money(out Label text, float width) => Readout(width: width, color: Palette.Mint).As(out text);
}
