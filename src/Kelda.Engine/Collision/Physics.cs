namespace Kelda.Engine.Collision;

/// <summary>Ray casts against every collider in play.</summary>
public static class Physics
{
    /// <summary>Finds the nearest hit, on all layers unless some are given.</summary>
    public static bool Raycast(
        Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, LayerMask? layers = null,
        bool hitTriggers = true) =>
        GameLoop.Current.Colliders.Raycast(ray, out hit, maxDistance, layers ?? LayerMask.All, hitTriggers);
}
