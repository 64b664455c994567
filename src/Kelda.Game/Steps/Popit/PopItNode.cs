/*
 * Moves one bubble's blend shape between released and pressed, and remembers which it is. Wake
 * finds the collider and the skin; without a usable skin _meshRenderer stays null and SwitchState
 * does nothing. SwitchState changes IsClicked at once and leaves Morph to catch up, so callers see
 * the new state before the movement ends.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Engine.Routines;

namespace Kelda.Game.Steps.Popit;

/// <summary>One bubble of a pop-it case, which a blend shape presses in.</summary>
public sealed class PopItNode : Component
{
    const float DURATION = 0.2f;
    const float MAX_BSHAPE_VALUE = SkinnedMeshRenderer.FullWeight;

    BoxCollider? _collider;
    SkinnedMeshRenderer? _meshRenderer;
    Routine? motion;

    public int _blendShapeIndex { private get; set; }

    public bool IsClicked { get; private set; }

    public Vector3 Centre => _collider?.Bounds.Center ?? Transform.Position;

    public void EnableNode(bool enable)
    {
        _collider?.Enabled = enable;
        Enabled = enable;
    }

    public void SwitchState(bool isClicked)
    {
        if (_meshRenderer is null || isClicked == IsClicked)
            return;
        IsClicked = isClicked;
        // Only one Morph may write the weight; an older one still running would pull it towards
        // the opposite target.
        StopRoutine(motion);
        motion = StartRoutine(Morph(_meshRenderer, isClicked ? MAX_BSHAPE_VALUE : 0));
    }

    public void SetMaterial(Material material) => _meshRenderer?.Materials.AsSpan().Fill(material);

    protected override void Wake()
    {
        _collider = Get<BoxCollider>();
        var skin = GetInChildren<SkinnedMeshRenderer>() ?? GetInParents<SkinnedMeshRenderer>();
        if (skin is not { Mesh.BlendShapes.Count: > 0 })
        {
            Log.Warning($"[PopItNode] '{Name}' has no skinned mesh with a blend shape, so it cannot be pressed in.");
            return;
        }
        _meshRenderer = skin;
        // An index past the end falls back to the last shape: 5 on a mesh with three shapes
        // becomes 2.
        _blendShapeIndex = Math.Clamp(_blendShapeIndex, 0, skin.Mesh.BlendShapes.Count - 1);
    }

    protected override void OnDisable()
    {
        StopRoutine(motion);
        _meshRenderer?.SetBlendShapeWeight(_blendShapeIndex, 0);
        IsClicked = false;
    }

    IEnumerator<Wait> Morph(SkinnedMeshRenderer skin, float target)
    {
        // Starting from the present weight lets a bubble turn back halfway without a jump.
        var start = skin.GetBlendShapeWeight(_blendShapeIndex);
        for (var t = 0f; t < DURATION;)
        {
            t += Time.DeltaTime;
            // The clamp catches the last frame's overshoot: 0.24 of 0.2 seconds gives 1.2, which
            // counts as 1.
            skin.SetBlendShapeWeight(_blendShapeIndex, float.Lerp(start, target, Scalar.Clamp01(t / DURATION)));
            yield return Wait.Frame;
        }
        skin.SetBlendShapeWeight(_blendShapeIndex, target);
    }
}
