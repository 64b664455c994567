/*
 * Keeps the enabled colliders in a list that each query walks in full. Raycast narrows its reach
 * hit by hit to find the nearest. ReportTouches, which the game loop runs once a frame, gathers
 * the pairs touching now and compares them with the previous frame's, raising exits before
 * entries.
 */
namespace Kelda.Engine.Collision;

/// <summary>The colliders in play: finds what a ray hits, and tells triggers what touches them.</summary>
sealed class ColliderSet
{
    const int OverlapRounds = 8;
    const float TouchingGap = 1e-4f;

    readonly List<Collider> colliders = [];
    List<(Collider Trigger, Collider Other)> touches = [];
    List<(Collider Trigger, Collider Other)> earlierTouches = [];

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider) => colliders.Remove(collider);

    public bool Raycast(Ray ray, out RaycastHit nearest, float maxDistance, LayerMask layers, bool hitTriggers)
    {
        nearest = default;
        foreach (var collider in colliders)
        {
            var isWanted = layers.Contains(collider.SceneObject.Layer) && (hitTriggers || !collider.IsTrigger);
            // Each hit shortens the reach for the colliders after it, so a farther one cannot
            // replace it; at equal distance the later one wins.
            if (isWanted && collider.Raycast(ray, out var hit, maxDistance))
                (nearest, maxDistance) = (hit, hit.Distance);
        }
        return nearest.Collider is not null;
    }

    public void ReportTouches()
    {
        (touches, earlierTouches) = (earlierTouches, touches);
        // Both lists are complete before the first callback, so a handler may add or remove
        // colliders without breaking a walk over them.
        FindTouches();
        Report(earlierTouches, unlessIn: touches, began: false);
        Report(touches, unlessIn: earlierTouches, began: true);
    }

    void FindTouches()
    {
        touches.Clear();
        foreach (var trigger in colliders)
        {
            if (!trigger.ReportsTouches)
                continue;
            foreach (var other in colliders)
            {
                if (other.SceneObject != trigger.SceneObject && Overlap(trigger, other))
                    touches.Add((trigger, other));
            }
        }
    }

    static void Report(List<(Collider Trigger, Collider Other)> pairs, List<(Collider, Collider)> unlessIn, bool began)
    {
        foreach (var pair in pairs)
        {
            // A trigger switched off by now gets no exits for its old pairs.
            if (pair.Trigger.IsActiveAndEnabled && !unlessIn.Contains(pair))
                pair.Trigger.ReportTouch(pair.Other, began);
        }
    }

    // Stepping to the nearest point of each shape in turn closes in on a point they share, if there is one.
    static bool Overlap(Collider first, Collider second)
    {
        var (a, b) = (first.Bounds, second.Bounds);
        if (Vector3.GreaterThanAny(a.Min, b.Max) || Vector3.GreaterThanAny(b.Min, a.Max))
            return false;

        // With balls of radius 1 at x 0 and 1.5, the first round gives 0.5 on both and ends.
        // Shapes still apart after the last round count as not touching.
        var onFirst = a.Center;
        for (var round = 0; round < OverlapRounds; round++)
        {
            var onSecond = second.ClosestPoint(onFirst);
            onFirst = first.ClosestPoint(onSecond);
            if (Vector3.Distance(onFirst, onSecond) <= TouchingGap)
                return true;
        }
        return false;
    }
}
