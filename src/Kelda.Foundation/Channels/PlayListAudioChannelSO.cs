/*
 * Chains clips through the player's completion callback: PlayCurrent hands PlayNext to
 * AudioPlayer, which calls it when the clip runs out. Conf must therefore not loop, or the list
 * stays on its first clip. A stop cancels that callback and so ends the chain.
 */
using Kelda.Engine.Audio;
using Kelda.Engine.Tweens;
using Olvex_Library.Common;

namespace Olvex_Library.Audio;

/// <summary>Plays its clips one after another, round and round, until it is stopped.</summary>
public sealed class PlayListAudioChannelSO : DataAsset
{
    int[] listOrder = [];
    int current;

    public required AudioClip[] Clip { get; init; }
    public required string TypeChannel { get; init; }
    public required AudioPlayer.AudCommonConf Conf { get; init; }
    public bool Shuffle { get; init; }
    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;

    /// <summary>
    /// Null before the first Play and for an empty clip list, which turns playing and stopping into
    /// no-ops.
    /// </summary>
    AudioClip? Current => current < listOrder.Length ? Clip[listOrder[current]] : null;

    public void Play()
    {
        current = 0;
        listOrder = [.. Enumerable.Range(0, Clip.Length)];
        if (Shuffle)
        {
            var bag = new RandomNoRepeat<int>(listOrder);
            // One draw for each slot, made once per Play, so later rounds repeat the same order.
            listOrder = Array.ConvertAll(listOrder, _ => bag.Random());
        }
        PlayCurrent();
    }

    /// <summary>
    /// Looks on TypeChannel, while playing and fading use Conf.ChannelType, so both must name the
    /// same channel.
    /// </summary>
    public void Stop()
    {
        if (Current is { } clip)
            AudioPlayer.Ins.StopAudioClip(clip.Name, TypeChannel);
    }

    public void StopEase(Ease ease, Action? onFadeComplete = null)
    {
        if (Current is { } clip)
            AudioPlayer.Ins.StopEaseAudioClip(clip.Name, Conf, ease, onFadeComplete);
    }

    void PlayCurrent()
    {
        if (Current is { } clip)
            AudioPlayer.Ins.PlayAudioClip(clip, Conf, PlayNext);
    }

    void PlayNext()
    {
        // With three clips the index runs 0, 1, 2, 0. The length cannot be zero here, because a
        // clip has just finished.
        current = (current + 1) % listOrder.Length;
        PlayCurrent();
    }
}
