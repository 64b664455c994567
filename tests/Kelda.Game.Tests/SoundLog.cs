using Kelda.Engine.Audio;
using Kelda.Foundation.Sounds;

namespace Kelda.Game.Tests;

/// <summary>Hears which sounds begin while it listens: the sound bank's, by name, and any others that it is given.</summary>
sealed class SoundLog : IDisposable
{
    readonly GameRun game;
    readonly Func<IEnumerable<(string Name, AudioSource? Source)>> others;
    readonly HashSet<AudioSource> playing = [];
    readonly List<string> begun = [];

    public SoundLog(GameRun game, Func<IEnumerable<(string Name, AudioSource? Source)>>? others = null)
    {
        (this.game, this.others) = (game, others ?? (() => []));
        game.Stepped += Listen;
    }

    public void Dispose() => game.Stepped -= Listen;

    /// <summary>The sounds that have begun since the last call, once each, in the order in which they began.</summary>
    public string[] Take()
    {
        string[] taken = [.. begun];
        begun.Clear();
        return taken;
    }

    static IEnumerable<(string Name, AudioSource? Source)> Bank() =>
        typeof(AudioManager).GetProperties()
            .Where(property => property.PropertyType == typeof(AudioSource))
            .Select(property => (property.Name, (AudioSource?)property.GetValue(AudioManager.Instance)));

    void Listen()
    {
        foreach (var (name, source) in Bank().Concat(others()))
        {
            if (source is null)
                continue;
            if (!source.IsPlaying)
                playing.Remove(source);
            else if (playing.Add(source) && !begun.Contains(name))
                begun.Add(name);
        }
    }
}
