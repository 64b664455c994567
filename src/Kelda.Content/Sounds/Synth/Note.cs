namespace Kelda.Content.Sounds.Synth;

/// <summary>Pitches by name: a letter and an octave, with "A4" at 440 Hz. All of the game's sounds are in C major.</summary>
static class Note
{
    const string Semitones = "C.D.EF.G.A.B";

    public static float Hertz(string name)
    {
        var aboveA4 = Semitones.IndexOf(name[0]) - Semitones.IndexOf('A') + Semitones.Length * (name[1] - '4');
        return 440 * MathF.Pow(2, (float)aboveA4 / Semitones.Length);
    }
}
