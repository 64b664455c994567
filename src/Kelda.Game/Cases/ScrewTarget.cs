/*
 * Keeps the state of one screw slot: whether its screw is out, and where the screw sits. Marking
 * it removed hides the slot, marking it inserted seats the screw mesh, and preparing it shows the
 * mesh at the anchor. All three go through SetRemoved, which keeps the flag and the slot's
 * collider in step.
 */
using Kelda.Engine.Audio;
using Kelda.Engine.Collision;

namespace Kelda.Game.Cases;

/// <summary>One screw slot of a phone.</summary>
public sealed class ScrewTarget : Component
{
    public Transform? screwMesh { get; init; }

    /// <summary>The screw's seated placement.</summary>
    public Transform? anchor { get; init; }

    public Transform? normalRef { get; init; }
    public AudioSource? audioSrc { get; init; }
    public AudioClip? unscrewClip { get; init; }
    public AudioClip? screwInClip { get; init; }
    public Vector3 localPos { get; init; }
    public float duration { get; init; } = 0.6f;
    public int turns { get; init; } = 6;
    public float pullUp { get; init; } = 0.02f;
    public bool removed { get; private set; }

    /// <summary>Where the seated screw is: its anchor, or the slot itself without one.</summary>
    public Transform Seat => anchor ?? Transform;

    public Vector3 GetLocalPos() => localPos;

    public Vector3 Outward() => (normalRef ?? anchor ?? Transform).Forward;

    public void MarkRemoved()
    {
        SetRemoved(true);
        SceneObject.SetActive(false);
    }

    public void MarkInserted()
    {
        SetRemoved(false);
        if (screwMesh is not null && anchor is not null)
            screwMesh.SetPositionAndRotation(anchor.Position, anchor.Rotation);
    }

    /// <summary>
    /// The slot still counts as removed until MarkInserted, which also sets the screw's rotation;
    /// here it gets just the position.
    /// </summary>
    public void PrepareForInsertion(float offset)
    {
        SetRemoved(true);
        if (screwMesh is null || anchor is null)
            return;
        screwMesh.Position = anchor.Position;
        screwMesh.SceneObject.SetActive(true);
    }

    void SetRemoved(bool value)
    {
        removed = value;
        // The collider is on while the screw is out, and is found even on an inactive child.
        GetInChildren<Collider>(includeInactive: true)?.Enabled = value;
    }
}
