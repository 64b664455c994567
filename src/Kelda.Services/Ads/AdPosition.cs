namespace Kelda.Services.Ads;

/// <summary>The fixed places on the screen where an ad view can be anchored.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
