namespace Kelda.Engine.Animation;

/// <summary>The blended values of every property that an animator's clips have driven.</summary>
sealed class Pose
{
    readonly Dictionary<(object, string), Channel> channelsByProperty = [];
    readonly Dictionary<AnimationClip, Channel[]> channelsByClip = [];
    readonly List<Channel> channels = [];

    public void Begin()
    {
        foreach (var channel in channels)
        {
            channel.Below = channel.Layer = channel.Rest;
            channel.WasDriven = channel.IsDriven;
            channel.IsDriven = false;
        }
    }

    /// <summary>Fades the layer toward a clip; what the clip leaves alone fades toward the layers below.</summary>
    public void Mix(AnimationClip? clip, float normalisedTime, float weight)
    {
        foreach (var channel in channels)
            channel.Sample = channel.Below;
        if (clip is not null)
            Sample(clip, clip.PhaseAt(normalisedTime));
        foreach (var channel in channels)
            channel.Layer = channel.Property.Blend(channel.Layer, channel.Sample, weight);
    }

    public void EndLayer(float weight)
    {
        foreach (var channel in channels)
            channel.Below = channel.Layer = channel.Property.Blend(channel.Below, channel.Layer, weight);
    }

    /// <summary>A property that no clip drives any more is put back to rest once, then left to other code.</summary>
    public void Write()
    {
        foreach (var channel in channels)
        {
            if (channel.IsDriven || channel.WasDriven)
                channel.Property.Write(channel.Below);
        }
    }

    void Sample(AnimationClip clip, float phase)
    {
        if (!channelsByClip.TryGetValue(clip, out var bound) || bound.Length != clip.Tracks.Count)
            channelsByClip[clip] = bound = Bind(clip);
        for (var i = 0; i < bound.Length; i++)
        {
            // A second track on the same property builds on the first, as a sway does on a lean.
            var basis = Array.IndexOf(bound, bound[i], 0, i) < 0 ? bound[i].Rest : bound[i].Sample;
            bound[i].Sample = bound[i].Property.Resolve(clip.Tracks[i].ValueAt(phase), basis);
            bound[i].IsDriven = true;
        }
    }

    Channel[] Bind(AnimationClip clip) => [.. clip.Tracks.Select(track => ChannelOf(track.Property))];

    Channel ChannelOf(AnimatedProperty property)
    {
        var key = (property.Target, property.Name);
        if (!channelsByProperty.TryGetValue(key, out var channel))
        {
            var rest = property.Read();
            channelsByProperty[key] = channel = new Channel(property, rest) { Below = rest, Layer = rest };
            channels.Add(channel);
        }
        return channel;
    }

    sealed class Channel(AnimatedProperty property, Vector4 rest)
    {
        public AnimatedProperty Property { get; } = property;
        public Vector4 Rest { get; } = rest;
        public Vector4 Below { get; set; }
        public Vector4 Layer { get; set; }
        public Vector4 Sample { get; set; }
        public bool IsDriven { get; set; }
        public bool WasDriven { get; set; }
    }
}
