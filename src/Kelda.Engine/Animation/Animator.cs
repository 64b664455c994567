using Kelda.Engine.Diagnostics;

namespace Kelda.Engine.Animation;

/// <summary>
/// Plays layers of clips, steered by named parameters. Deactivating its object sends it back to its first states.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    readonly AnimatorLayer[] layers;
    readonly Dictionary<string, float> parameters = [];
    readonly HashSet<string> triggers = [];
    readonly Pose pose = new();

    public Animator(params AnimatorLayer[] layers) => this.layers = layers;

    /// <summary>An animator with a single state.</summary>
    public Animator(string state, AnimationClip clip) : this(new AnimatorLayer().State(state, clip))
    {
    }

    public float Speed { get; set; } = 1;

    public bool UsesRealTime { get; set; }

    public AnimatorStateInfo CurrentState(int layer = 0) => layer < layers.Length ? layers[layer].Current : default;

    public void Play(string state, int layer = 0, float normalisedTime = 0) => Enter(state, layer, 0, normalisedTime);

    public void CrossFade(string state, float seconds, int layer = 0) => Enter(state, layer, seconds, 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Forgets all parameters, returns to the first states and puts everything driven back to rest.</summary>
    public void Rebind()
    {
        parameters.Clear();
        Rewind();
        pose.Begin();
        pose.Write();
    }

    /// <summary>Moves on by hand and shows the result at once; zero just shows the current pose.</summary>
    public void Advance(float seconds)
    {
        foreach (var layer in layers)
            layer.Advance(this, seconds * Speed);
        pose.Begin();
        foreach (var layer in layers)
            layer.MixInto(pose, this);
        pose.Write();
    }

    void IAnimated.Animate() => Advance(UsesRealTime ? GameLoop.Current.Clock.SteadyRealStep : Time.DeltaTime);

    internal bool IsTriggered(string name) => triggers.Contains(name);

    protected override void OnEnable() => GameLoop.Current.Animators.Add(this);

    protected override void OnDisable()
    {
        GameLoop.Current.Animators.Remove(this);
        if (!SceneObject.ActiveInHierarchy)
            Rewind();
    }

    void Enter(string state, int layer, float fadeSeconds, float normalisedTime)
    {
        if (layer >= layers.Length || !layers[layer].TryEnter(state, fadeSeconds, normalisedTime))
            Log.Warning($"The animator has no state '{state}' on layer {layer}.");
    }

    void Rewind()
    {
        triggers.Clear();
        foreach (var layer in layers)
            layer.Rewind();
    }
}
