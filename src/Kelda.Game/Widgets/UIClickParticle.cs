/*
 * Takes an effect from the pool for each press, places it under fxRoot, plays it and starts a
 * routine that gives it back after life seconds. A press that cannot be mapped into fxRoot spawns
 * nothing.
 */
using Kelda.Engine.Particles;
using Kelda.Engine.Routines;
using Kelda.Engine.UI;
using Kelda.Foundation.Pools;

namespace Kelda.Game.Widgets;

/// <summary>Plays a pooled effect wherever a finger comes down.</summary>
public sealed class UIClickParticle : Component
{
    readonly Dictionary<SceneObject, Routine> pendingReturns = [];

    public required RectTransform fxRoot { private get; init; }
    public required FxPool pool { private get; init; }
    public float life { private get; init; } = 2;

    protected override void Update()
    {
        foreach (var point in Pointers.Presses)
            Spawn(point);
    }

    void Spawn(Vector2 screenPoint)
    {
        if (!fxRoot.TryScreenToLocal(screenPoint, out var localPoint))
            return;
        var effect = pool.Get(fxRoot);
        if (effect.Transform is RectTransform rect)
            rect.AnchoredPosition = localPoint;
        else
            effect.Transform.Position = new Vector3(screenPoint, 0);
        effect.GetInChildren<ParticleSystem>(includeInactive: true)?.Play();

        // Should the pool hand out an effect whose return is still pending, the old return is
        // stopped so that it cannot cut the new play short.
        StopRoutine(pendingReturns.GetValueOrDefault(effect));
        pendingReturns[effect] = StartRoutine(ReturnLater(effect));
    }

    IEnumerator<Wait> ReturnLater(SceneObject effect)
    {
        yield return Wait.Seconds(life);
        pool.Release(effect);
        pendingReturns.Remove(effect);
    }
}
