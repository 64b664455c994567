/*
 * Moves customers through the shop in a loop: NextCharacter sends the present one out, and after a
 * short delay LetNextOneIn spawns another, who walks the path in and raises CustomerArrived at the
 * counter. FirstSpawnCharacter skips the door, the walk and the event. CustomerCycle holds the
 * stored count that decides between regular and VIP models.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Tweens;
using Kelda.Foundation.Sounds;

namespace Kelda.Game.Customers;

/// <summary>Keeps one customer at the counter: sends the served one out and lets the next in through the double door.</summary>
public sealed class CharacterManager : Component
{
    const float HandOverDelay = 0.2f;
    const float DoorSeconds = 1;
    const float DoorPitch = -90;
    const float DoorOpenYaw = 90;
    static readonly Quaternion FacingTheCounter = Quaternion.Euler(0, 180, 0);

    ModelController? _currentModel;
    Tween? pendingEntrance;

    /// <summary>The new customer has reached the counter. The scene shows the home screen then, unless a level runs.</summary>
    public event Action? CustomerArrived;

    public required Transform[] _characterPos { get; init; }
    public required Transform[] _moveInPath { get; init; }
    public required Transform[] _moveOutPath { get; init; }
    public required Transform[] _doorPos { get; init; }
    public required Template<ModelController>[] _models { get; init; }
    public required Template<ModelController>[] _modelsVip { get; init; }

    /// <summary>Where the cycle starts on a fresh install.</summary>
    public required int count { get; init; }

    public ModelController? CurrentModel => _currentModel.OrNull();

    public bool IsCustomerAtCounter { get; private set; }

    public void FirstSpawnCharacter() => StandAtCounter(Spawn(_characterPos[0]));

    public void NextCharacter()
    {
        // Advanced before the spawn, which reads the new count: 2 becomes 3 and brings a VIP, and
        // 3 goes back to 1.
        CustomerCycle.Advance();
        Log.Info(CustomerCycle.Count);

        CurrentModel?.MoveOut(_moveOutPath);
        _currentModel = null;
        IsCustomerAtCounter = false;

        // A second call within the 0.2 seconds replaces the waiting entrance, so only one customer
        // comes in.
        pendingEntrance?.Kill();
        pendingEntrance = Tween.RealDelay(HandOverDelay, LetNextOneIn).WithTarget(this);
    }

    public void ShowCurrentModel() => CurrentModel?.EnableModel(true);

    public void HideCurrentModel() => CurrentModel?.EnableModel(false);

    protected override void Start() => CustomerCycle.Seed(count);

    void LetNextOneIn()
    {
        if (CustomerCycle.IsVip)
            Log.Info("Spawn_Vip");
        var customer = Spawn(_moveInPath[0]);

        AudioManager.Instance.PlayDoorOpen();
        SwingDoors(DoorOpenYaw);
        customer.FollowPath(_moveInPath, () =>
        {
            SwingDoors(0);
            StandAtCounter(customer);
            CustomerArrived?.Invoke();
        });
    }

    ModelController Spawn(Transform place)
    {
        var customer = GameRandom.Pick(CustomerCycle.IsVip ? _modelsVip : _models).Instantiate();
        customer.Transform.Position = place.Position;
        // Current from the moment of spawning, while still walking in; IsCustomerAtCounter tells
        // whether the walk is over.
        return _currentModel = customer;
    }

    void StandAtCounter(ModelController customer)
    {
        customer.Transform.Rotation = FacingTheCounter;
        IsCustomerAtCounter = true;
    }

    void SwingDoors(float yaw)
    {
        Swing(_doorPos[0], yaw);
        // The leaves mirror each other, so one opens to 90 degrees and the other to -90.
        Swing(_doorPos[1], -yaw);
    }

    static void Swing(Transform leaf, float yaw)
    {
        // Stops a swing still under way, so that opening and closing do not pull the same leaf in
        // two directions.
        leaf.KillTweens();
        leaf.TweenRotate(Quaternion.Euler(DoorPitch, yaw, 0), DoorSeconds, local: true).WithEase(Ease.InOutSine);
    }
}
