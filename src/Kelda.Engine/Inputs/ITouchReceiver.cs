namespace Kelda.Engine.Inputs;

/// <summary>Something in front of the game that keeps the touches which begin on it.</summary>
public interface ITouchReceiver
{
    void OnTouch(Touch touch);
}
