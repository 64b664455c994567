namespace Kelda.Engine.Rendering;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    SolidColor,
    Nothing,
}
