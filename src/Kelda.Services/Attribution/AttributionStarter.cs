namespace Kelda.Services.Attribution;

/// <summary>The attribution service's own component: it starts the service from the scene.</summary>
public sealed class AttributionStarter : Component
{
    public AttributionEnvironment Environment { get; init; }
    public bool StartManually { get; init; }
    public string AppToken => OutsideServices.Current.Settings.Attribution.AppToken;

    protected override void Wake()
    {
        if (!StartManually)
            OutsideServices.Current.Attribution.Start();
    }
}
