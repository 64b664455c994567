namespace Kelda.Game.Customers;

/// <summary>Fades a face's blend shapes between named expressions, and babbles while the customer talks.</summary>
public sealed class FaceExpressions : Component
{
    const float MouthCloseSeconds = 0.12f;
    static readonly Vector2 PhonemeRange = new(65, 90);

    readonly Dictionary<string, int> _idx = [];
    Routine? _fadeCo;
    Routine? _talkCo;

    public SkinnedMeshRenderer? head { get; set; }
    public required Expression[] expressions { get; init; }
    public string jawOpen { get; init; } = "jaw_open";

    public string[] phonemes { get; init; } =
        ["phoneme_Ah", "phoneme_Ee", "phoneme_Eh", "phoneme_FV", "phoneme_MBP", "phoneme_Oo", "phoneme_Oh", "phoneme_R"];

    public Vector2 jawRange { get; init; } = new(35, 65);
    public Vector2 syllableDur { get; init; } = new(0.06f, 0.12f);

    IEnumerable<string> ExpressionShapes => expressions.SelectMany(expression => expression.shapes).Select(shape => shape.name);

    IEnumerable<string> MouthShapes => phonemes.Append(jawOpen);

    public void Play(string id)
    {
        Log.Info(1);
        if (head is null || Array.Find(expressions, expression => expression.id == id) is not { } found)
            return;
        Log.Info(2);
        var targets = AtRest(ExpressionShapes);
        foreach (var shape in found.shapes)
            Aim(targets, shape.name, shape.weight);
        Log.Info(3);
        StartFade(targets, found.fade);
    }

    public void Clear(float fade)
    {
        StopTalk();
        StartFade(AtRest(ExpressionShapes.Concat(MouthShapes)), fade);
    }

    public void StartTalk()
    {
        if (_talkCo is not { IsRunning: true } && phonemes.Length > 0 && head is not null)
            _talkCo = StartRoutine(Talk());
    }

    public void StopTalk()
    {
        StopRoutine(_talkCo);
        StartFade(AtRest(MouthShapes), MouthCloseSeconds);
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
        while (true)
        {
            var targets = AtRest(phonemes);
            Aim(targets, GameRandom.Pick(phonemes), Within(PhonemeRange));
            Aim(targets, jawOpen, Within(jawRange));
            var syllable = Within(syllableDur);
            StartFade(targets, syllable / 2);
            yield return Wait.Seconds(syllable);
        }
    }

    void StartFade(Dictionary<int, float> targets, float duration)
    {
        StopRoutine(_fadeCo);
        if (head is not null)
            _fadeCo = StartRoutine(Fade(head, targets, duration));
    }

    static IEnumerator<Wait> Fade(SkinnedMeshRenderer face, Dictionary<int, float> targets, float duration)
    {
        var starts = targets.ToDictionary(target => target.Key, target => face.GetBlendShapeWeight(target.Key));
        for (var t = Time.DeltaTime; t < duration; t += Time.DeltaTime)
        {
            foreach (var (index, weight) in targets)
                face.SetBlendShapeWeight(index, Scalar.Lerp(starts[index], weight, t / duration));
            yield return Wait.Frame;
        }
        foreach (var (index, weight) in targets)
            face.SetBlendShapeWeight(index, weight);
    }

    Dictionary<int, float> AtRest(IEnumerable<string> shapes)
    {
        Dictionary<int, float> targets = [];
        foreach (var shape in shapes)
            Aim(targets, shape, 0);
        return targets;
    }

    void Aim(Dictionary<int, float> targets, string shape, float weight)
    {
        if (_idx.TryGetValue(shape, out var index))
            targets[index] = weight;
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
