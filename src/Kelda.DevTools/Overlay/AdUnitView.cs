/*
 * Shows one row of the overlay: a load status, the last event with its details, and running totals
 * of paid events. Each event replaces the one shown before it, whereas the totals grow until
 * Reset. ShowLoaded and ShowPaid are built from the smaller Show methods, and only a load changes
 * both the status and the event.
 */
using Kelda.Engine.UI;
using Kelda.Services.Ads;
using Olvex_Library.Common;

namespace Olvex_Library.DEBUG;

/// <summary>The status, last event and earnings of one format on one ad path.</summary>
public sealed class AdUnitView : Component
{
    internal const string Nothing = "----";

    public required Label statusText { get; init; }
    public required Label eventNameText { get; init; }
    public required Label eventInfoText { get; init; }
    public required Label impressionText { get; init; }
    public required Label revenueText { get; init; }

    public int totalImpression { get; private set; }
    public double totalRevenue { get; private set; }

    public void Reset()
    {
        statusText.Text = eventNameText.Text = eventInfoText.Text = Nothing;
        ShowTotals(0, 0);
    }

    public void ShowStatus(AdStatus status) => statusText.Text = status.ToString();

    /// <summary>
    /// Without info the second text is emptied, so details of an earlier event do not stay beside
    /// the new name.
    /// </summary>
    public void ShowEvent(AdmobEventType type, string info = "") =>
        (eventNameText.Text, eventInfoText.Text) = (type.ToString(), info);

    public void ShowLoaded(string info = "")
    {
        ShowStatus(AdStatus.Ready);
        ShowEvent(AdmobEventType.Loaded, info);
    }

    /// <summary>
    /// A null value counts as a paid event but adds no money: after a payment of 0.002 and then a
    /// null, the count is 2 and the total still shows 0.002.
    /// </summary>
    public void ShowPaid(AdValue? paid)
    {
        ShowEvent(AdmobEventType.AdPaid, paid is null ? "AdValue is null" : $"  Revenue: {paid.Amount}{paid.CurrencyCode}");
        ShowTotals(totalImpression + 1, totalRevenue + (paid?.Amount ?? 0));
    }

    /// <summary>
    /// The one place that changes the totals, so that the numbers and their two labels stay in
    /// step.
    /// </summary>
    void ShowTotals(int impressions, double revenue)
    {
        (totalImpression, totalRevenue) = (impressions, revenue);
        impressionText.Text = $"Paid rev count: {impressions}";

        // Ads pay in millionths; any further digit is the noise of single precision.
        revenueText.Text = $"Total revenue: {revenue:0.######}$";
    }
}
