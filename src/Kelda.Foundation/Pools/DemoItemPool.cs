namespace _0.SeftoLib.Scripts.Common.Pool;

/// <summary>The item of the pooling sample.</summary>
public sealed class DemoItemPool : Component
{
    public void Init() { }
}
