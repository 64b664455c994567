namespace Kelda.Services.Ads;

/// <summary>What a successful load brought: the network that filled it and the creative it chose.</summary>
public sealed record AdResponse(string AdSource, string Creative)
{
    public AdapterResponse? LoadedAdapter { get; init; }

    public override string ToString() => $"{Creative} from {AdSource}";
}
