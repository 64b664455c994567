namespace _0.SeftoLib.Splash;

public static class StepSelectAge
{
    /// <summary>Which tap leaves the age page.</summary>
    public enum NextType
    {
        AnyClick,
        ClickPolicy,
    }
}
