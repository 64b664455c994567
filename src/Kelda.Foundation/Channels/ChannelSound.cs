using Kelda.Engine.Audio;
using Kelda.Engine.Diagnostics;

namespace Olvex_Library.Audio;

/// <summary>A sound asset that plays one clip at a time, with one of several sets of options.</summary>
public abstract class ChannelSound : DataAsset
{
    public required AudioPlayer.AudCommonConf[] Confs { get; init; }

    protected abstract AudioClip Current { get; }

    public void Play(int conf = 0)
    {
        if (conf < 0 || conf >= Confs.Length)
        {
            Log.Error("Out of index Conf: " + Current.Name);
            return;
        }
        PickClip();
        AudioPlayer.Ins.PlayAudioClip(Current, Confs[conf]);
    }

    public void Stop() => Stop(Confs[0].ChannelType);

    public void Stop(string channel) => AudioPlayer.Ins.StopAudioClip(Current.Name, channel);

    protected virtual void PickClip() { }
}
