namespace Olvex_Library.Common;

/// <summary>Why the next return to the game gets no app-open ad.</summary>
public enum EOAAction
{
    NONE,
    RATE,
    IAP,
    ATT,
    NOTIFICATION,
}
