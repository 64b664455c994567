namespace Kelda.Content.Sounds.Synth;

/// <summary>One ear's share of a small, soft room: parallel echoes, smeared by two all-pass stages.</summary>
sealed class Reverb(int ear)
{
    const float Feedback = 0.76f;
    const float Brightness = 0.55f;
    const float Smear = 0.5f;

    // Lengths in samples, with no common factor, and different for each ear to make the room wide.
    readonly Delay[] echoes = [new(1201 + 46 * ear), new(1381 - 38 * ear), new(1567 + 54 * ear), new(1747 - 26 * ear)];
    readonly Delay[] smears = [new(241 + 16 * ear), new(587 - 18 * ear)];
    readonly float[] dulled = new float[4];

    public float Next(float dry)
    {
        var wet = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            dulled[i] += Brightness * (echoes[i].Oldest - dulled[i]);
            echoes[i].Push(dry + Feedback * dulled[i]);
            wet += dulled[i] / echoes.Length;
        }
        foreach (var smear in smears)
        {
            var delayed = smear.Oldest;
            var fed = wet + Smear * delayed;
            smear.Push(fed);
            wet = delayed - Smear * fed;
        }
        return wet;
    }

    sealed class Delay(int length)
    {
        readonly float[] line = new float[length];
        int next;

        public float Oldest => line[next];

        public void Push(float sample)
        {
            line[next] = sample;
            next = (next + 1) % line.Length;
        }
    }
}
