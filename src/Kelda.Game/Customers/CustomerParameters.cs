/*
 * Holds animator parameter names as constants, which must match the names in the customers'
 * animators.
 */
namespace Kelda.Game.Customers;

/// <summary>The parameters that every customer's animator answers to.</summary>
public static class CustomerParameters
{
    public const string IsMoving = "IsMoving";
    public const string Is2Hand = "Is2Hand";
    public const string IsSadMoving = "IsSadMoving";
    public const string Wave = "Wave";
    public const string Inspect = "Inspect";
    public const string Confuse = "Confuse";
    public const string Saddle = "Saddle";
    public const string HoldWeight = "HoldWeight";

    /// <summary>
    /// IsMoving, Is2Hand, IsSadMoving and HoldWeight are left out, so this is not the full set of
    /// parameters.
    /// </summary>
    public static readonly IReadOnlyList<string> Triggers = [Wave, Inspect, Confuse, Saddle];
}
