namespace Kelda.Content.Repair;

/// <summary>Puts a tool back whenever it is hidden, so that it flies in afresh and never through the phone.</summary>
public sealed class ReturnsHome : Component
{
    Vector3 home;

    protected override void Wake() => home = Transform.Position;

    protected override void OnDisable() => Transform.Position = home;
}
