namespace Kelda.Game.Cases;

/// <summary>The pieces of a repair phone that the repair steps move.</summary>
public sealed class PhoneParts
{
    /// <summary>The face of the new screen, which the screen glue covers.</summary>
    public required MeshCollider ScreenCollider { get; init; }

    /// <summary>The layer that shows the glue on the new screen.</summary>
    public required Transform GlassNewScreen { get; init; }

    public required Animator GlassAnimator { get; init; }

    /// <summary>The part that slides out broken and comes back new.</summary>
    public required Transform ScreenBroken { get; init; }

    public required Renderer screenBrokenMeshRenderer { get; init; }
    public required Transform NewScreen { get; init; }
    public required Transform ScreenBrokenPosOut { get; init; }

    /// <summary>The local position that the screen slides back to.</summary>
    public required Vector3 ScreenBrokenPosIn { get; init; }

    public required IReadOnlyList<ScrewTarget> ListScrewTarget { get; init; }
    public required SkinnedMeshRenderer CableMesh { get; init; }
    public required Transform TargetCable { get; init; }
    public required Transform TargetOutCable { get; init; }
    public required Transform SphereCable { get; init; }
    public required Transform Socket { get; init; }
}
