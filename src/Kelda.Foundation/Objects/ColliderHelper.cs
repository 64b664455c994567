using Kelda.Engine.Collision;

namespace _0.SeftoLib.Gameplay;

/// <summary>Tells the scene when an object with a certain tag enters its trigger.</summary>
public sealed class ColliderHelper : Component
{
    public required string detectTag { get; init; }
    public Action? onTriggerEnter { get; init; }

    /// <summary>Never raised: only entering is detected.</summary>
    public Action? onTriggerExit { get; init; }

    protected override void Wake() => Get<Collider>()?.TriggerEntered += OnTriggerEnter;

    protected override void OnDestroy() => Get<Collider>()?.TriggerEntered -= OnTriggerEnter;

    void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == detectTag)
            onTriggerEnter?.Invoke();
    }
}
