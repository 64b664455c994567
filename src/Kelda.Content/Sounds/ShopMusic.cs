/*
 * Renders one written score into two looping clips. Each clip's callback lays chords, melody and
 * bass on a Track through PlayChords and PlayLine, which take their signals from ByNote and their
 * places from TimeOf; Theme adds PlayBeat. The order of those calls shapes the mix, because
 * Track.Room treats only what is already laid down. Levels are relative, since the track finally
 * scales its loudest sample to the peak.
 */
using Kelda.Content.Sounds.Synth;
using Kelda.Engine.Audio;

namespace Kelda.Content.Sounds;

/// <summary>The shop's tune: sixteen lightly swung bars in C major, a verse and an answer that leads back into it.</summary>
public static class ShopMusic
{
    const float BeatSeconds = 0.6f;
    /// <summary>
    /// At 2.4 s a bar, the sixteen bars make a loop of 38.4 s.
    /// </summary>
    const float BarSeconds = 4 * BeatSeconds;
    /// <summary>
    /// The point within a beat where its second eighth falls: 0.5 would be straight, so 0.58 is
    /// slightly late.
    /// </summary>
    const float Swing = 0.58f;
    const float StrumSeconds = 0.014f;
    const int AnswerBar = 8;
    const string Rest = "..";

    // The melody and the bass have one slot for each eighth note.
    static readonly Bar[] Score =
    [
        new("E5 .. G5 E5 .. C5 D5 E5", "G3 C4 E4", "C3 .. .. C3 G2 .. .. .."),
        new("G5 .. .. E5 B4 .. .. ..", "G3 B3 D4", "E2 .. .. E2 B2 .. G2 .."),
        new("A4 .. C5 F5 .. E5 D5 C5", "A3 C4 E4", "F2 .. .. F2 C3 .. .. .."),
        new("D5 .. .. B4 G4 .. .. ..", "G3 B3 D4", "G2 .. .. G2 A2 .. B2 .."),
        new("E5 .. G5 E5 .. C5 D5 E5", "G3 C4 E4", "C3 .. .. C3 G2 .. .. .."),
        new("A5 .. .. G5 E5 .. C5 ..", "G3 C4 E4", "A2 .. .. A2 E2 .. .. .."),
        new("D5 .. F5 A5 .. F5 E5 D5", "A3 C4 F4", "D3 .. .. D3 A2 .. .. .."),
        new("B4 .. D5 .. G5 .. .. ..", "B3 D4 F4", "G2 .. .. G2 D3 .. G2 .."),

        new("A5 .. .. G5 A5 .. C6 ..", "A3 C4 E4", "F2 .. .. F2 C3 .. .. .."),
        new("B5 .. .. A5 G5 .. D5 ..", "B3 D4 G4", "G2 .. .. G2 D3 .. .. .."),
        new("G5 .. .. E5 G5 .. B5 ..", "B3 D4 G4", "E2 .. .. E2 B2 .. .. .."),
        new("A5 .. G5 .. E5 .. .. ..", "C4 E4 G4", "A2 .. .. A2 E3 .. C3 .."),
        new("F5 .. E5 D5 .. F5 A5 ..", "A3 C4 F4", "D3 .. .. D3 A2 .. .. .."),
        new("G5 .. F5 D5 .. B4 D5 ..", "B3 D4 F4", "G2 .. .. G2 B2 .. .. .."),
        new("C5 .. .. .. .. .. .. ..", "G3 C4 E4", "C3 .. .. C3 E2 .. F2 .."),
        new(".. .. .. .. G4 A4 C5 D5", "A3 C4 F4", "G2 .. .. G2 G2 .. B2 .."),
    ];

    /// <summary>
    /// Score has to stay declared above the clips: static initialisers run in textual order, and
    /// its length is read here at once.
    /// </summary>
    public static AudioClip Theme { get; } = Track.Loop("Theme", Score.Length * BarSeconds, peak: 0.3f, track =>
    {
        PlayChords(track);
        PlayLine(track, Instruments.Marimba, bar => bar.Melody, level: 0.75f, pan: 0.15f);
        PlayLine(track, Instruments.Bell, bar => bar.Melody, level: 0.2f, pan: 0.5f, fromBar: AnswerBar);
        // Chords and melody get the room; bass and beat come after it and stay dry.
        track.Room(0.55f);
        PlayLine(track, Instruments.Bass, bar => bar.Bass, level: 0.42f);
        PlayBeat(track);
    });

    /// <summary>The same tune as a music box, with no beat.</summary>
    public static AudioClip Lullaby { get; } = Track.Loop("Lullaby", Score.Length * BarSeconds, peak: 0.26f, track =>
    {
        PlayChords(track);
        PlayLine(track, Instruments.Bell, bar => bar.Melody, level: 0.5f, pan: 0.15f);
        track.Room(0.7f);
        PlayLine(track, Instruments.Bass, bar => bar.Bass, level: 0.3f);
    });

    static void PlayLine(
        Track track, Func<float, Signal> instrument, Func<Bar, string> line, float level, float pan = 0, int fromBar = 0)
    {
        var sound = ByNote(instrument);
        for (var bar = fromBar; bar < Score.Length; bar++)
        {
            // The position in the text sets the time, so a line needs eight entries, one space
            // apart. A ninth would sound in the next bar, and a double space would yield an empty
            // name, on which Note.Hertz throws.
            foreach (var (eighth, note) in line(Score[bar]).Split(' ').Index())
            {
                // Note.Hertz would not reject a rest; it would turn the dots into a tone of about
                // 4 Hz.
                if (note != Rest)
                    track.Add(sound(note), TimeOf(bar, eighth), level * AccentOf(eighth), pan);
            }
        }
    }

    static void PlayChords(Track track)
    {
        var sound = ByNote(Instruments.Keys);
        (int Eighth, float Level)[] strums = [(0, 0.24f), (3, 0.17f), (6, 0.11f)];
        for (var bar = 0; bar < Score.Length; bar++)
        {
            foreach (var (eighth, level) in strums)
            {
                // Fingers land 14 ms apart, so a three-note chord spreads over 28 ms while its pan
                // steps from -0.5 to -0.1.
                foreach (var (finger, note) in Score[bar].Chord.Split(' ').Index())
                    track.Add(sound(note), TimeOf(bar, eighth) + finger * StrumSeconds, level, pan: -0.5f + 0.2f * finger);
            }
        }
    }

    static void PlayBeat(Track track)
    {
        var drum = Instruments.Thump(62);
        var block = Instruments.Wood(Note.Hertz("G5"));
        // A different seed for each eighth keeps the shakes in a bar from sounding identical.
        // ToArray makes them once; without it each bar would synthesise all eight again.
        var shakes = Enumerable.Range(0, 8).Select(Instruments.Shaker).ToArray();
        for (var bar = 0; bar < Score.Length; bar++)
        {
            foreach (var (eighth, shake) in shakes.Index())
                track.Add(shake, TimeOf(bar, eighth), 0.16f * AccentOf(eighth), pan: 0.45f);
            // Eighths 0 and 4 are the first and third beats; the block below answers on the second
            // and fourth.
            track.Add(drum, TimeOf(bar, 0), 0.25f).Add(drum, TimeOf(bar, 4), 0.18f);
            track.Add(block, TimeOf(bar, 2), 0.07f, pan: -0.3f).Add(block, TimeOf(bar, 6), 0.07f, pan: -0.3f);
        }
    }

    /// <summary>
    /// Integer division finds the beat and the remainder picks its swung half: bar 1, eighth 3
    /// gives 2.4 + (1 + 0.58) * 0.6 = 3.348 s, against 3.3 s if played straight.
    /// </summary>
    static float TimeOf(int bar, int eighth) => bar * BarSeconds + (eighth / 2 + eighth % 2 * Swing) * BeatSeconds;

    static float AccentOf(int eighth) => eighth % 2 == 0 ? 1 : 0.72f;

    // Each pitch is synthesised once, however often the score asks for it.
    static Func<string, Signal> ByNote(Func<float, Signal> instrument)
    {
        // The cache lives as long as the returned function, so instruments do not mix. One signal
        // can be laid down many times because Track.Add only reads its samples.
        var made = new Dictionary<string, Signal>();
        return note => made.TryGetValue(note, out var signal) ? signal : made[note] = instrument(Note.Hertz(note));
    }

    sealed record Bar(string Melody, string Chord, string Bass);
}
