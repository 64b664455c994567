namespace _0.SeftoLib.Splash;

public sealed class StepSelectAge : BaseStepSplash
{
    /// <summary>Which tap leaves the age page.</summary>
    public enum NextType
    {
        AnyClick,
        ClickPolicy,
    }
}
