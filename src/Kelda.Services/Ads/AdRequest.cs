using System.Collections.Immutable;

namespace Kelda.Services.Ads;

/// <summary>The named extras that go with the load of an ad view.</summary>
public sealed record AdRequest(ImmutableDictionary<string, string> Extras)
{
    public static AdRequest Empty => new(ImmutableDictionary<string, string>.Empty);

    public AdRequest With(string extra, string value) => new(Extras.SetItem(extra, value));
}
