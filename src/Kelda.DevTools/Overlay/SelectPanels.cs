namespace Olvex_Library.DEBUG;

/// <summary>Tabs: each child of one parent selects the child of the other that has the same index.</summary>
public sealed class SelectPanels : Component
{
    const float UnselectedScale = 0.8f;

    public required Transform BtnsParent { get; init; }
    public required Transform PanelsParent { get; init; }

    public void Select(int order)
    {
        foreach (var (index, tab) in BtnsParent.Children.Index())
            tab.LocalScale = new Vector3(index == order ? 1 : UnselectedScale);
        foreach (var (index, panel) in PanelsParent.Children.Index())
            panel.SceneObject.SetActive(index == order);
    }

    protected override void Start() => Select(0);
}
