namespace Kelda.Game.Cases;

/// <summary>A component on a case that wants to hear <see cref="PhoneCase.CompletePhone"/>.</summary>
public interface IPhoneListener
{
    void OnPhoneCompleted();
}
