/*
 * Declares a component that adds no members of its own.
 */
namespace _0.SeftoLib.Splash;

public sealed class SplashNativeSetup : Component;
