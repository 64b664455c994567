namespace Kelda.Content.Shop;

/// <summary>The shop's measures. The customer's place is the origin; the counter lies towards -Z and the door towards +Z.</summary>
static class FloorPlan
{
    public const float HalfWidth = 3.5f;
    public const float Back = 3;
    public const float Front = -5.5f;
    public const float Height = 6;
    public const float DadoHeight = 0.8f;

    public const float DoorX = -1.15f;
    public const float DoorWidth = 1.3f;
    public const float DoorHeight = 2.15f;

    public const float CounterTop = 0.75f;
    public const float CounterZ = -0.57f;

    public const float AdSize = 0.54f;
    public static readonly Vector3 AdCentre = new(1.28f, 2.78f, Back - 0.07f);
}
