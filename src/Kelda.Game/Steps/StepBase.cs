using Kelda.Engine.Diagnostics;
using Kelda.Engine.UI;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Player;

namespace Kelda.Game.Steps;

/// <summary>A step of the scene. It stays inactive, and so asleep, until its first turn.</summary>
public abstract class StepBase : Component, IStep
{
    public required STEP step { get; init; }
    public Sprite? Icon { get; init; }
    public Transform? _btnDone { protected get; init; }
    public Transform? _btnRevert { protected get; init; }

    /// <summary>True from its set-up to its completion. At any other time a step must ignore the player.</summary>
    public bool TakesInput { get; internal set; }

    /// <summary>This frame's finger of the grip: none, and let go, while the step takes no input.</summary>
    public Finger ReadFinger(FingerGrip grip) => grip.Read(TakesInput);

    public abstract void SetUp(PhoneCase phoneCase);

    public abstract void CompleteStep();

    public bool GetStepUnlocked()
    {
        if (step is STEP.Spray or STEP.Glue or STEP.Blur)
            return true;
        Log.Info(step);
        return UserGameData.IsToolUnlocked(step);
    }

    /// <summary>Unlocks every tool of the first repair mode, when given that mode.</summary>
    public bool GetStepUnLocked(GameModeSO mode)
    {
        if (mode.gameMode != GAMEMODE.FIX_PHONE_1)
            return false;
        foreach (var kind in mode.listSteps)
        {
            UserGameData.UnlockTool(kind);
            Log.Info(kind);
        }
        return true;
    }
}
