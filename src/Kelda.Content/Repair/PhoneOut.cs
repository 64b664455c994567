namespace Kelda.Content.Repair;

/// <summary>Keeps a phone's pictures for as long as the phone is out.</summary>
sealed class PhoneOut(PhoneModel model) : Component
{
    public PhoneModel Model => model;

    protected override void OnDestroy() => model.LetGoUnlessWanted();
}
