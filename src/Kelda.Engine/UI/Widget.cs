namespace Kelda.Engine.UI;

/// <summary>A component of an object that has a rectangle.</summary>
public abstract class Widget : Component
{
    public RectTransform RectTransform => SceneObject.RectTransform;
}
