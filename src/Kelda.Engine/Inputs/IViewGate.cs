using Kelda.Engine.Platform;

namespace Kelda.Engine.Inputs;

/// <summary>Decides which touches on the views over the game may act on them, and hears of those that tap them.</summary>
interface IViewGate
{
    /// <summary>Whether a touch that begins on the view now must reach nothing.</summary>
    bool Withholds(SystemView view);

    /// <summary>A touch that the view took has ended on it, just before the view hears of it.</summary>
    void Tapped(SystemView view);
}
