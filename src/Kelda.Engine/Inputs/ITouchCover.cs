namespace Kelda.Engine.Inputs;

/// <summary>All that lies between the player's fingers and the game.</summary>
public interface ITouchCover
{
    /// <summary>While true, the game gets no input at all.</summary>
    bool SuspendsGame { get; }

    /// <summary>Who takes a touch that begins at a point, or null to let it through.</summary>
    ITouchReceiver? ReceiverAt(Vector2 position);
}
