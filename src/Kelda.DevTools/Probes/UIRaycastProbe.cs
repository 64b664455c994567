using Kelda.Engine.Diagnostics;
using Kelda.Engine.UI;

namespace Kelda.DevTools.Probes;

/// <summary>Logs all that lies under a press on its object, from the top down.</summary>
public sealed class UIRaycastProbe : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        List<PointerHit> hits = [];
        Pointers.HitsAt(pointer.Position, hits);
        Log.Info("Top hit: " + (hits is [var top, ..] ? top.SceneObject.Name : "NONE"));
        foreach (var hit in hits)
            Log.Info($" - {hit.SceneObject.Name} (order={hit.SortingOrder})");
    }
}
