using Kelda.Engine.Audio;

namespace Olvex_Library.Audio;

/// <summary>The table of named audio channels.</summary>
public sealed class AudioSetting : DataAsset
{
    public const string AssetName = "Audio setting";

    public AudioType[] listAudioTypes { get; init; } = [];

    public void Init()
    {
        foreach (var channel in listAudioTypes)
            channel.ListCurrentAud.Clear();
    }

    public AudioType? GetAudioType(string typeName) => Array.Find(listAudioTypes, channel => channel.Name == typeName);

    public sealed class AudioType(string name, bool isDestroyOnLoad, AudioMixer audioMixer, AudioMixerGroup audioMixerGroup)
    {
        readonly List<Audio> listCurrentAud = [];

        public string Name => name;

        /// <summary>Whether the channel falls silent when the scene loader leaves a scene.</summary>
        public bool IsDestroyOnLoad => isDestroyOnLoad;

        public AudioMixer AudioMixer => audioMixer;
        public AudioMixerGroup AudioMixerGroup => audioMixerGroup;
        public List<Audio> ListCurrentAud => listCurrentAud;

        /// <summary>The name under which the mixer must expose the channel's level.</summary>
        public string VolumeParameter => "V_" + name;
    }
}
