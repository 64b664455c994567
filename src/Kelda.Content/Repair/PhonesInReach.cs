using Kelda.Engine.Tweens;

namespace Kelda.Content.Repair;

/// <summary>Has the repair phones that a screen can start a level with ready while it shows.</summary>
sealed class PhonesInReach(Func<IEnumerable<PhoneModel>> reachable) : Component
{
    PhoneModel[] reached = [];

    public bool Reaches(PhoneModel phone) => reached.Contains(phone);

    protected override void OnEnable()
    {
        reached = [.. reachable()];
        foreach (var phone in reached)
            phone.PaintAhead();
    }

    // A level started from the screen hides it first, and puts its phone out after that.
    protected override void OnDisable()
    {
        var those = reached;
        reached = [];
        if (those.Length > 0)
            Tween.RealDelay(0, () => Array.ForEach(those, phone => phone.LetGoUnlessWanted()));
    }
}
