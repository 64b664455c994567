namespace Kelda.Services.Attribution;

/// <summary>Knows which campaign brought this installation. Answers come on a worker thread.</summary>
public interface IAttribution
{
    void Start();

    /// <summary>The answer is no until the service has been started.</summary>
    void AskEnabled(Action<bool> onAnswer);

    /// <summary>May never be answered.</summary>
    void AskAttribution(Action<AttributionRecord> onAnswer);
}
