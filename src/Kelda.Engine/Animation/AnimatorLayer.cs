using System.Runtime.InteropServices;
using Kelda.Engine.Tweens;

namespace Kelda.Engine.Animation;

/// <summary>A state machine, starting in its first state, whose clips override what the layers below it drive.</summary>
public sealed class AnimatorLayer
{
    readonly List<LayerState> states = [];
    readonly List<LayerTransition> transitions = [];

    // Oldest first. Each fades in over all before it, so a fade that interrupts another never jumps.
    readonly List<Playback> playing = [];

    /// <summary>A float parameter that gives the layer's weight; without one it counts in full.</summary>
    public string? WeightParameter { get; init; }

    internal AnimatorStateInfo Current =>
        playing is [.., var last] ? new(last.State.Name, (float)last.Time, last.State.Clip is { Loops: true }) : default;

    /// <summary>Adds a state; one without a clip lets the layers below, or the resting pose, show.</summary>
    public AnimatorLayer State(string name, AnimationClip? clip = null, float speed = 1)
    {
        states.Add(new LayerState(name, clip, speed));
        if (states.Count == 1)
            Rewind();
        return this;
    }

    /// <summary>
    /// Adds a way between two states already added, taken when all conditions hold. Earlier ones have priority.
    /// </summary>
    public AnimatorLayer Transition(string from, string to, float fadeSeconds, params When[] conditions)
    {
        transitions.Add(new LayerTransition(Require(from), Require(to), fadeSeconds, conditions));
        return this;
    }

    /// <summary>Adds a way into a state from every other one.</summary>
    public AnimatorLayer FromAnyState(string to, float fadeSeconds, params When[] conditions)
    {
        transitions.Add(new LayerTransition(null, Require(to), fadeSeconds, conditions));
        return this;
    }

    internal void Rewind()
    {
        if (states.Count > 0)
            Enter(states[0], 0, 0);
    }

    internal bool TryEnter(string name, float fadeSeconds, float normalisedTime)
    {
        if (Find(name) is not { } state)
            return false;
        Enter(state, fadeSeconds, normalisedTime);
        return true;
    }

    internal void Advance(Animator animator, float seconds)
    {
        if (playing.Count == 0)
            return;
        TakeTransition(animator);

        var before = (float)playing[^1].Time;
        foreach (ref var playback in CollectionsMarshal.AsSpan(playing))
        {
            playback.Time += seconds * playback.State.Speed / (playback.State.Clip?.Length ?? 1);
            playback.FadeLeft -= Math.Abs(seconds);
        }
        playing.RemoveRange(0, playing.FindLastIndex(static playback => playback.FadeLeft <= 0));
        playing[^1].State.Clip?.RaiseEventsBetween(before, (float)playing[^1].Time);
    }

    internal void MixInto(Pose pose, Animator animator)
    {
        var weight = WeightParameter is null ? 1 : Scalar.Clamp01(animator.GetFloat(WeightParameter));
        if (weight == 0)
            return;
        foreach (var playback in playing)
            pose.Mix(playback.State.Clip, (float)playback.Time, playback.Weight);
        pose.EndLayer(weight);
    }

    void TakeTransition(Animator animator)
    {
        var current = playing[^1];
        foreach (var transition in transitions)
        {
            if (!transition.IsOpen(animator, current))
                continue;
            foreach (var condition in transition.Conditions)
                condition.Consume(animator);
            Enter(transition.To, transition.FadeSeconds, 0);
            return;
        }
    }

    void Enter(LayerState state, float fadeSeconds, float normalisedTime)
    {
        if (fadeSeconds <= 0)
            playing.Clear();
        playing.Add(new Playback(state, fadeSeconds) { Time = normalisedTime, FadeLeft = fadeSeconds });
    }

    LayerState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    LayerState Require(string name) => Find(name) ?? throw new ArgumentException($"The layer has no state '{name}' yet.");

    sealed record LayerState(string Name, AnimationClip? Clip, float Speed);

    sealed record LayerTransition(LayerState? From, LayerState To, float FadeSeconds, When[] Conditions)
    {
        public bool IsOpen(Animator animator, Playback current)
        {
            if (From is null ? To == current.State : From != current.State)
                return false;
            foreach (var condition in Conditions)
            {
                if (!condition.Holds(animator, (float)current.Time))
                    return false;
            }
            return true;
        }
    }

    record struct Playback(LayerState State, float FadeSeconds)
    {
        public double Time { get; set; }
        public float FadeLeft { get; set; }
        public readonly float Weight => FadeLeft <= 0 ? 1 : Ease.InOutSine.Evaluate(1 - FadeLeft / FadeSeconds);
    }
}
