namespace Kelda.Services.Remote;

/// <summary>Texts by key that a server can change after release. Completions run on the main thread.</summary>
public interface IRemoteValues
{
    FetchInfo LastFetch { get; }

    void CheckDependencies(Action<DependencyStatus> onComplete);
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Always asks the server. Completes with false when the attempt was cancelled or broke off.</summary>
    void Fetch(Action<bool> onComplete);

    /// <summary>Puts what was fetched in force.</summary>
    void Activate(Action onComplete);

    /// <summary>The activated value, else the default, else the empty text.</summary>
    string Get(string key);
}
