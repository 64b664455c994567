namespace Olvex_Library.IAR;

/// <summary>The game's way to the store's review sheet.</summary>
public static class InAppReviewManager
{
    public static void ShowReview() => AppReviewAndroid.ShowReview();
}
