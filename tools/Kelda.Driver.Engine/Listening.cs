/*
 * Records the audio mix by hooking the run's Stepped event, so each frame stepped inside the
 * action appends the samples that its clock time calls for.
 */
using Kelda.Engine.Audio;

namespace Kelda.Driver;

/// <summary>Hears what a sound device would be given.</summary>
public static class Listening
{
    extension(EngineRun game)
    {
        public Recording Record(double seconds) => game.Record(() => game.Advance(seconds));

        /// <summary>The mix of all the frames that the action steps.</summary>
        public Recording Record(Action action)
        {
            var samples = new List<float>();
            var start = game.Clock.Seconds;
            game.Stepped += Pull;
            try
            {
                action();
            }
            finally
            {
                game.Stepped -= Pull;
            }
            return new Recording([.. samples]);

            void Pull()
            {
                // Counts from the start, not frame by frame, so rounding errors never add up.
                // Rounding before multiplying by the channels keeps the total at whole sample
                // frames, with left and right in step.
                var due = (int)Math.Round((game.Clock.Seconds - start) * AudioMixer.SampleRate) * AudioMixer.Channels;
                var block = new float[due - samples.Count];
                game.Loop.Audio.WaitForClips();
                game.Loop.Audio.Read(block);
                samples.AddRange(block);
            }
        }
    }
}
