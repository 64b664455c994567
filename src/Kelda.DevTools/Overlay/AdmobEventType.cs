namespace Olvex_Library.Common;

/// <summary>What last happened to an ad. The overlay shows the names as they stand.</summary>
public enum AdmobEventType
{
    Loaded,
    LoadFailed,
    AdPaid,
    ImpressionRecord,
    Clicked,
    FullScreenContentOpened,
    FullScreenContentClosed,
    FullScreenContentFailed,
    ReceiveReward,
}
