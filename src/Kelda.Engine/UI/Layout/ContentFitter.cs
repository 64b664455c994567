namespace Kelda.Engine.UI;

/// <summary>Sizes its rectangle to the layout or the label on the same object.</summary>
public sealed class ContentFitter : Widget
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    internal void Fit(Axis axis)
    {
        if ((axis == Axis.Horizontal ? FitWidth : FitHeight) && SceneObject.Get<IMeasurable>() is { } content)
            RectTransform.SetSize(axis, content.PreferredSize(axis));
    }
}
