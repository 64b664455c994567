using Kelda.Engine.Diagnostics;

namespace Kelda.Engine.Animation;

/// <summary>Steps its members once a frame in the order they joined. They may join and leave while it runs.</summary>
sealed class AnimationPhase
{
    readonly List<IAnimated?> members = [];

    public void Add(IAnimated member) => members.Add(member);

    public void Remove(IAnimated member)
    {
        if (members.IndexOf(member) is var index and >= 0)
            members[index] = null;
    }

    public void Run()
    {
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { } member)
                Log.Guard(static self => self.Animate(), member);
        }
        members.RemoveAll(static member => member is null);
    }
}
