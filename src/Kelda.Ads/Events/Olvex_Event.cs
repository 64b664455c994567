/*
 * Gathers the static delegates on which the library reports status texts, the removal of ads and
 * the events of each ad format, grouped by mediation. The nested format classes inherit their
 * static fields from generic bases closed over themselves, so a handler added to Interstitial is
 * not called for Rewarded.
 */
using Kelda.Services.Ads;

namespace Olvex_Library.NET;

/// <summary>The ad library's event hub. Everything is raised on the main thread, but for the earned reward.</summary>
public static class Olvex_Event
{
    public static Action<string>? FB_UpdateStatus;
    /// <summary>
    /// AdsManager raises this after it has stored the new state, and only while IsDebugRunTime is
    /// on.
    /// </summary>
    public static Action? IAP_UpdateRemoveAds;

    public static class Common
    {
        public static Action<string>? FA_UpdateStatus;
        public static Action<string>? RW_UpdateStatus;
        public static Action<string>? AO_UpdateStatus;
        public static Action<string>? BN_UpdateStatus;
        public static Action<string>? MRec_UpdateStatus;
        public static Action? FS_OnOpen;
        public static Action? FS_OnClose;
    }

    public static class AdmobMediation
    {
        public sealed class Interstitial : FullScreenAdEvents<Interstitial>;

        public sealed class Rewarded : FullScreenAdEvents<Rewarded>
        {
            /// <summary>Raised on the SDK's callback thread.</summary>
            public static Action<string, AdReward>? OnPlayerReceivedReward;
        }

        public sealed class AppOpen : FullScreenAdEvents<AppOpen>;

        public sealed class Banner : AdDisplayEvents<Banner>;

        public sealed class Mrec : AdDisplayEvents<Mrec>;

        public sealed class NativeAdvance : AdLoadEvents<NativeAdvance>;
    }

    public static class MaxMediation
    {
        /// <summary>
        /// Deriving from AdRequestEvents gives these hubs the status and request events only, with
        /// no outcome of a load.
        /// </summary>
        public sealed class Interstitial : AdRequestEvents<Interstitial>;

        public sealed class Rewarded : AdRequestEvents<Rewarded>;

        public sealed class AppOpen : AdRequestEvents<AppOpen>;

        public sealed class Banner : AdRequestEvents<Banner>;

        public sealed class Mrec : AdRequestEvents<Mrec>;
    }
}
