namespace Olvex_Library.Common;

/// <summary>The start-up flags. It belongs in the first scene, ahead of all that reads it.</summary>
public sealed class Olvex_SETUP : Component
{
    public static EOAAction OpenAdAction;

    /// <summary>The last one that woke; until one has, every flag reads as off.</summary>
    public static Olvex_SETUP Ins { get => field ??= new(); private set; }

    public bool isDebugRunTime { private get; init; }
    public bool isHack { private get; init; }
    public bool useAdmobTestID { private get; init; }

    /// <summary>Starts the in-game debug console, which lives in a project that this one cannot see.</summary>
    public Action? startDebugConsole { private get; init; }

    public bool IsDebugRunTime => isDebugRunTime;
    public bool IsHack => isHack;
    public bool UseAdmobTestID => useAdmobTestID;

    protected override void Wake()
    {
        SceneManager.KeepAcrossLoads(SceneObject);
        Ins = this;
        if (isDebugRunTime)
            startDebugConsole?.Invoke();
    }
}
