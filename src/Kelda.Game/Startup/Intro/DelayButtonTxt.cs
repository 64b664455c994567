/*
 * Pairs a text with a button position as one value.
 */
using _0.SeftoLib.CustomButton;

namespace _0.SeftoLib.Splash;

public sealed record DelayButtonTxt(string text, ButtonCustom.ButtonPosition buttonPosition);
