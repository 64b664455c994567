/*
 * Answers the game's attribution questions from the settings alone.
 */
namespace Kelda.Services.Attribution;

/// <summary>Answers with the record in the service settings.</summary>
public sealed class LocalAttribution(AttributionSettings settings, CallbackScheduler callbacks) : IAttribution
{
    volatile bool isStarted;

    public void Start() => isStarted = true;

    /// <summary>
    /// The flag is read when the callback runs, so a Start made after the question still counts.
    /// </summary>
    public void AskEnabled(Action<bool> onAnswer) => callbacks.OnWorker(() => onAnswer(isStarted && settings.Enabled));

    public void AskAttribution(Action<AttributionRecord> onAnswer)
    {
        if (settings.Record is { } record)
            callbacks.OnWorker(() => onAnswer(record), settings.AnswerSeconds);
    }
}
