using Kelda.Engine.Animation;
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;

namespace Kelda.Game.Cases;

/// <summary>The pieces of a repair phone that the repair steps move.</summary>
public sealed class PhoneParts
{
    /// <summary>The face of the new screen, which the screen glue covers.</summary>
    public required MeshCollider _screenCollider { private get; init; }

    /// <summary>The layer that shows the glue on the new screen.</summary>
    public required Transform glassNewScreen { private get; init; }

    public required Animator _glassAnimator { private get; init; }

    /// <summary>The part that slides out broken and comes back new.</summary>
    public required Transform screenBroken { private get; init; }

    public required Renderer screenBrokenMeshRenderer { get; init; }
    public required Transform newScreen { private get; init; }
    public required Transform screenBrokenPosOut { private get; init; }

    /// <summary>The local position that the screen slides back to.</summary>
    public required Vector3 ScreenBrokenPosIn { get; init; }

    public required IReadOnlyList<ScrewTarget> listScrewTarget { private get; init; }
    public required SkinnedMeshRenderer cableMesh { private get; init; }
    public required Transform targetCable { private get; init; }
    public required Transform targetOutCable { private get; init; }
    public required Transform sphereCable { private get; init; }
    public required Transform socket { private get; init; }

    public MeshCollider ScreenCollider => _screenCollider;
    public Transform GlassNewScreen => glassNewScreen;
    public Animator GlassAnimator => _glassAnimator;
    public Transform ScreenBroken => screenBroken;
    public Transform NewScreen => newScreen;
    public Transform ScreenBrokenPosOut => screenBrokenPosOut;
    public IReadOnlyList<ScrewTarget> ListScrewTarget => listScrewTarget;
    public SkinnedMeshRenderer CableMesh => cableMesh;
    public Transform TargetCable => targetCable;
    public Transform TargetOutCable => targetOutCable;
    public Transform SphereCable => sphereCable;
    public Transform Socket => socket;
}
