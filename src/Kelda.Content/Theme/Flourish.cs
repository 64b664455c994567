namespace Kelda.Content.Theme;

/// <summary>Poses its object by the real time since it appeared, so it moves on while an ad has stopped the game.</summary>
public sealed class Flourish(Action<Transform, float> pose) : Component
{
    float seconds;

    protected override void OnEnable()
    {
        seconds = 0;
        pose(Transform, seconds);
    }

    protected override void Update()
    {
        seconds += Time.RealDeltaTime;
        pose(Transform, seconds);
    }
}
