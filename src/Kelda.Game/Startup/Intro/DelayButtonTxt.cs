namespace _0.SeftoLib.Splash;

public sealed record DelayButtonTxt(Label text, Vector2 buttonPosition);
