namespace _0.SeftoLib.Splash;

/// <summary>One page of a splash that has several.</summary>
public abstract class BaseStepSplash : Component;
