namespace Kelda.Engine.Scenes;

/// <summary>Something with a name that can be destroyed. Test a reference with <see cref="Liveness.IsAlive"/>.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    internal bool IsDestroyed { get; private protected set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
