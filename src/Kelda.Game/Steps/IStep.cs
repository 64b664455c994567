using Kelda.Engine.UI;
using Kelda.Game.Cases;

namespace Kelda.Game.Steps;

/// <summary>One piece of work on the case.</summary>
public interface IStep
{
    Sprite? Icon { get; }

    /// <summary>Prepares the step for a case, shortly after it became the current one.</summary>
    void SetUp(PhoneCase phoneCase);

    /// <summary>Ends the step; only the sequencer moves on to the next.</summary>
    void CompleteStep();
}
