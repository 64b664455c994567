namespace Kelda.Services.Connectivity;

/// <summary>The endpoint that tells whether the game is online.</summary>
public interface IConnectivity
{
    /// <summary>Answers a GET with status 204 while all is well.</summary>
    string Address { get; }
}
