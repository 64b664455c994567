/*
 * Declares a scene singleton that adds no members of its own.
 */
using Kelda.Foundation.Singletons;

namespace _0.SeftoLib.Splash;

public sealed class NativeAdsIntro : SceneSingleton<NativeAdsIntro>;
