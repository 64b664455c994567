namespace Kelda.Engine.UI;

/// <summary>Content that knows how much room it would like; its height may depend on the width that it has.</summary>
public interface IMeasurable
{
    float PreferredSize(Axis axis);
}
