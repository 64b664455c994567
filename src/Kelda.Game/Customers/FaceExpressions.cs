/*
 * Drives the blend shapes of one face through a single shared set of targets and a single fade at
 * a time. Play, Clear, StopTalk and each syllable of Talk first refill the targets with AimAtRest
 * and Aim, then call StartFade, which replaces the running fade. A shape left out of the new set
 * keeps the weight it has reached.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Engine.Routines;

namespace Kelda.Game.Customers;

/// <summary>Fades a face's blend shapes between named expressions, and babbles while the customer talks.</summary>
public sealed class FaceExpressions : Component
{
    const float MouthCloseSeconds = 0.12f;
    static readonly Vector2 PhonemeRange = new(65, 90);

    /// <summary>
    /// Blend shape indices by name, filled in Wake. Aim skips a name that is not here, so a face
    /// may lack some of the shapes.
    /// </summary>
    readonly Dictionary<string, int> _idx = [];

    // Refilled for each fade, since talking starts a dozen of them in a second.
    readonly Dictionary<int, (float From, float To)> targets = [];

    Routine? _fadeCo;
    Routine? _talkCo;

    public SkinnedMeshRenderer? head { get; set; }
    public required Expression[] expressions { get; init; }
    public string jawOpen { get; init; } = "jaw_open";

    public string[] phonemes { get; init; } =
        ["phoneme_Ah", "phoneme_Ee", "phoneme_Eh", "phoneme_FV", "phoneme_MBP", "phoneme_Oo", "phoneme_Oh", "phoneme_R"];

    public Vector2 jawRange { get; init; } = new(35, 65);
    public Vector2 syllableDur { get; init; } = new(0.06f, 0.12f);

    string[] ExpressionShapes => field ??= [.. expressions.SelectMany(expression => expression.shapes).Select(shape => shape.name)];

    string[] MouthShapes => field ??= [.. phonemes, jawOpen];

    public void Play(string id)
    {
        Log.Info(1);
        if (head is null || Array.Find(expressions, expression => expression.id == id) is not { } found)
            return;
        Log.Info(2);
        // Shapes from all expressions go to 0 first, so that the last expression fades out; the
        // loop then overwrites the ones this expression uses.
        AimAtRest(ExpressionShapes);
        foreach (var shape in found.shapes)
            Aim(shape.name, shape.weight);
        Log.Info(3);
        StartFade(found.fade);
    }

    public void Clear(float fade)
    {
        StopTalk();
        // StopTalk has just aimed the mouth alone with its own fade time. This set covers the
        // expressions as well, and the fade below takes the place of that one.
        AimAtRest([.. ExpressionShapes, .. MouthShapes]);
        StartFade(fade);
    }

    public void StartTalk()
    {
        if (_talkCo is not { IsRunning: true } && phonemes.Length > 0 && head is not null)
            _talkCo = StartRoutine(Talk());
    }

    public void StopTalk()
    {
        StopRoutine(_talkCo);
        AimAtRest(MouthShapes);
        StartFade(MouthCloseSeconds);
    }

    public void _Happy() => Play("Happy");

    public void _Sad() => Play("Sad");

    public void _TalkOn() => StartTalk();

    public void _TalkOff() => StopTalk();

    protected override void Wake()
    {
        head ??= Get<SkinnedMeshRenderer>();
        foreach (var (index, shape) in (head?.Mesh.BlendShapes ?? []).Index())
            _idx[shape.Name] = index;
    }

    IEnumerator<Wait> Talk()
    {
        // Endless by design; StopTalk ends it by stopping the routine.
        while (true)
        {
            var phoneme = GameRandom.Pick(phonemes);
            var jaw = Within(jawRange);
            var syllable = Within(syllableDur);
            AimAtRest(phonemes);
            Aim(phoneme, Within(PhonemeRange));
            Aim(jawOpen, jaw);
            // The mouth reaches its shape halfway through the syllable and holds it: 0.1 seconds
            // gives 0.05 of fading and 0.05 of holding.
            StartFade(syllable / 2);
            yield return Wait.Seconds(syllable);
        }
    }

    void StartFade(float duration)
    {
        // The old fade reads the same targets, so left running it would write the new ones on its
        // own clock.
        StopRoutine(_fadeCo);
        if (head is not null)
            _fadeCo = StartRoutine(Fade(head, duration));
    }

    IEnumerator<Wait> Fade(SkinnedMeshRenderer face, float duration)
    {
        // Starting at one frame's time makes the face move at once. A duration of 0 skips the loop
        // and goes straight to the final weights.
        for (var t = Time.DeltaTime; t < duration; t += Time.DeltaTime)
        {
            foreach (var (index, weight) in targets)
                face.SetBlendShapeWeight(index, Scalar.Lerp(weight.From, weight.To, t / duration));
            yield return Wait.Frame;
        }
        // The loop stops short of the full duration, so the exact end weights are set here.
        foreach (var (index, weight) in targets)
            face.SetBlendShapeWeight(index, weight.To);
    }

    /// <summary>Begins a new set of targets, with these shapes at 0.</summary>
    void AimAtRest(string[] shapes)
    {
        targets.Clear();
        foreach (var shape in shapes)
            Aim(shape, 0);
    }

    void Aim(string shape, float weight)
    {
        // Starts from the weight the shape has now, so a fade that cuts off another goes on
        // without a jump. Aiming a shape twice keeps the later weight.
        if (head is not null && _idx.TryGetValue(shape, out var index))
            targets[index] = (head.GetBlendShapeWeight(index), weight);
    }

    static float Within(Vector2 range) => GameRandom.Range(range.X, range.Y);

    public sealed record Shape(string name, float weight);

    public sealed record Expression
    {
        public string id { get; init; } = "Happy";
        public float fade { get; init; } = 0.12f;
        public required Shape[] shapes { get; init; }
    }
}
