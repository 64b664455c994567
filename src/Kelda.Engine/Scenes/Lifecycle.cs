/*
 * Holds enabled components in one list and queues those that await their start or destruction.
 * Enlist fills the list, the Run and Notify methods walk it by index, and only RunDestructions
 * shortens it. A component that is switched off therefore keeps its place until then, and the
 * walks skip it by its own state.
 */
using Kelda.Engine.Diagnostics;

namespace Kelda.Engine.Scenes;

/// <summary>Calls the enabled components each frame, in the order in which they were enabled.</summary>
sealed class Lifecycle
{
    readonly List<Component> listed = [];
    readonly Queue<Component> starts = new();
    readonly Queue<SceneNode> doomed = new();
    readonly Stack<List<Component>> spareLists = new();

    public void Enlist(Component component, bool needsStart)
    {
        // Transforms stay out of both collections, so they get no start, update, pause or quit
        // calls.
        if (component is Transform)
            return;
        // One switched off and on again before the next RunDestructions is still listed; it keeps
        // its place and is not called twice.
        if (!component.IsListed)
            listed.Add(component);
        component.IsListed = true;
        if (needsStart)
            starts.Enqueue(component);
    }

    public void DestroyAtEndOfFrame(SceneNode node) => doomed.Enqueue(node);

    /// <summary>
    /// A list for the components that one change of activity touches; such changes nest, so each needs its own.
    /// </summary>
    public List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    public void RefreshAndReturn(List<Component> changed)
    {
        // A refresh can borrow another list, so this one goes back only after the loop.
        foreach (var component in changed)
            component.Refresh();
        changed.Clear();
        spareLists.Push(changed);
    }

    public void RunStarts()
    {
        // Starts queued by a start run in this pass too. A component queued twice starts once, as
        // NotifyStart checks its stage.
        while (starts.TryDequeue(out var component))
            component.NotifyStart();
    }

    public void RunUpdates() => ForEachRunning(static component => component.NotifyUpdate());

    public void RunLateUpdates() => ForEachRunning(static component => component.NotifyLateUpdate());

    public void NotifyPause(bool paused) => ForEachEnabled(component => component.NotifyPause(paused));

    public void NotifyQuit() => ForEachEnabled(static component => component.NotifyQuit());

    public void RunDestructions()
    {
        // Nodes doomed by an OnDestroy are destroyed in this same pass.
        while (doomed.TryDequeue(out var node))
        {
            if (node is Component component)
            {
                // OnDestroy runs while the component is still attached and not yet marked
                // destroyed.
                component.NotifyDestroy();
                component.MarkDestroyed();
                component.SceneObject.Detach(component);
            }
            else
            {
                node.Owner.DestroyNow();
            }
        }
        // The assignment is intended: it clears the flag of each component it drops, so that a
        // later enabling adds it again, at the end.
        listed.RemoveAll(static component => !(component.IsListed = component.IsActiveAndEnabled));
    }

    void ForEachRunning(Action<Component> call)
    {
        for (var i = 0; i < listed.Count; i++)
            if (listed[i].IsRunning)
                Log.Guard(call, listed[i]);
    }

    void ForEachEnabled(Action<Component> call)
    {
        // With the count fixed, a component that one of these calls adds to the list is not
        // notified in this pass.
        for (int i = 0, count = listed.Count; i < count; i++)
            if (listed[i].IsActiveAndEnabled)
                Log.Guard(call, listed[i]);
    }
}
