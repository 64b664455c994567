namespace Kelda.Services.Device;

/// <summary>A desktop has no motor, so this one remembers what it was last asked for.</summary>
public sealed class RecordingVibrator : IVibrator
{
    const int Remembered = 100;

    readonly Queue<Vibration> calls = new();

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<Vibration> Calls => calls;

    public void Vibrate(Vibration vibration)
    {
        if (!vibration.IsPlayable)
            throw new ArgumentException("The vibration has no length, or a strength or repeat out of range.", nameof(vibration));
        if (calls.Count == Remembered)
            calls.Dequeue();
        calls.Enqueue(vibration);
    }
}
