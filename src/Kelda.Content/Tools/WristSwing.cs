namespace Kelda.Content.Tools;

/// <summary>Swings a tool about its tip, so that the handle leads the way as it does in a hand.</summary>
public sealed class WristSwing : Component
{
    const float DegreesPerSpeed = 7;
    const float WidestSwing = 22;
    const float SettleSeconds = 0.12f;

    float earlierX;
    float swing;
    float swingSpeed;

    protected override void OnEnable() => (earlierX, swing, swingSpeed) = (Transform.Position.X, 0, 0);

    protected override void LateUpdate()
    {
        if (Time.DeltaTime <= 0)
            return;
        var speed = (Transform.Position.X - earlierX) / Time.DeltaTime;
        earlierX = Transform.Position.X;
        var wanted = Math.Clamp(-speed * DegreesPerSpeed, -WidestSwing, WidestSwing);
        swing = Scalar.SmoothDamp(swing, wanted, ref swingSpeed, SettleSeconds, Time.DeltaTime);
        Transform.LocalEulerAngles = new Vector3(0, swing, 0);
    }
}
