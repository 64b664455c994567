/*
 * Run lists the enabled fitters and groups under a root, parent before child, then goes over that
 * list twice on each axis. Heights come second because a preferred height may depend on the width
 * already given. The list is emptied at the end, so the same pass can serve another root.
 */
namespace Kelda.Engine.UI;

/// <summary>Lays out a tree: widths before heights, and on each axis fitters from the leaves up, then groups down.</summary>
sealed class LayoutPass
{
    readonly List<Widget> steps = [];

    public void Run(Transform root)
    {
        Collect(root);
        Run(Axis.Horizontal);
        Run(Axis.Vertical);
        steps.Clear();
    }

    void Run(Axis axis)
    {
        // Walked backwards, the list gives children before their parents, so a fitter measures
        // content that already has its fitted size.
        for (var i = steps.Count - 1; i >= 0; i--)
            (steps[i] as ContentFitter)?.Fit(axis);

        // Forwards, a parent places its children before they divide their own room.
        foreach (var step in steps)
            (step as LayoutGroup)?.Arrange(axis);
    }

    void Collect(Transform node)
    {
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { Enabled: true } step and (ContentFitter or LayoutGroup))
                steps.Add(step);
        }

        // A child that is switched off is skipped with its whole subtree; the root itself is not
        // checked.
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].SceneObject.IsSwitchedOn)
                Collect(node.Children[i]);
        }
    }
}
