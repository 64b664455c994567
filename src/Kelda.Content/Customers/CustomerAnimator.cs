/*
 * Builds one customer's animator from the clips of its figure and the expressions of its face. The
 * body layer holds the behaviour, the eyes layer plays blinks and beams, and the hands layer
 * blends in a holding pose by the HoldWeight parameter. Parameters pull the body into walking, sad
 * or triggered states, while timed transitions carry it round from wave to chat, idle, cheer, rest
 * and back. Body clips raise events near their start that set the mouth and expression, so
 * entering a state also changes the face.
 */
using Kelda.Engine.Animation;
using Kelda.Game.Customers;
using static Kelda.Game.Customers.CustomerParameters;

namespace Kelda.Content.Customers;

/// <summary>How a customer behaves: walks in, waves, says what they want, then waits with a cheer now and then.</summary>
static class CustomerAnimator
{
    const float Fade = 0.25f;
    /// <summary>
    /// Used as the fade that clears the face and, divided by a clip's length, as the phase at which
    /// an expression begins. For the 2.2 second wave that is 0.12 / 2.2, about 0.055.
    /// </summary>
    const float FaceFade = 0.12f;

    public static Animator Build(Figure figure, FaceExpressions face)
    {
        var clips = new FigureClips(figure);
        // Happy plays once and falls back to Neutral when its clip finishes, so the cheer that
        // starts it need not end it.
        var eyes = new AnimatorLayer().State("Neutral", clips.Blinking()).State("Happy", clips.Beaming())
            .Transition("Happy", "Neutral", FaceFade, When.Finished);
        var hands = new AnimatorLayer { WeightParameter = HoldWeight }.State("Hold", clips.Hold());
        var body = new AnimatorLayer();
        // The order fixes the layer numbers: the Cheer event fades to Happy on layer 1, which must
        // remain the eyes.
        var animator = new Animator(body, eyes, hands);

        void Relax() => face.Clear(FaceFade);

        // One fade runs at a time, so the mouth gets a moment to close before the expression starts.
        AnimationClip Feeling(AnimationClip clip, Action expression) =>
            clip.Event(0, face._TalkOff).Event(FaceFade / clip.Length, expression);

        body.State("Wave", Feeling(clips.Wave(), face._Happy))
            .State("Chat", clips.Chat().Event(0, Relax).Event(0.1f, face._TalkOn))
            .State("Idle", clips.Idle().Event(0, Relax))
            .State("Cheer", clips.Cheer().Event(0, face._Happy).Event(0, () => animator.CrossFade("Happy", FaceFade, layer: 1)))
            .State("Rest", clips.Idle().Event(0, Relax))
            .State("Walk", clips.Walk(spirit: 1).Event(0, Relax))
            .State("SadWalk", Feeling(clips.Walk(spirit: 0.35f), face._Sad))
            .State("SadIdle", Feeling(clips.Sulk(), face._Sad))
            .State("Sulk", Feeling(clips.Sulk(), face._Sad))
            .State("TwoHands", Feeling(clips.Inspect(), face._Happy))
            .State("Inspect", Feeling(clips.Inspect(), () => face.Play("Surprised")))
            .State("Confuse", Feeling(clips.Shrug(), () => face.Play("Puzzled")));

        var standing = When.Off(IsMoving);
        // The two walks exclude each other through IsSadMoving, as do SadIdle and TwoHands. The
        // other entries need standing, so a trigger alone can't take over a moving customer.
        body.FromAnyState("SadWalk", Fade, When.On(IsMoving), When.On(IsSadMoving))
            .FromAnyState("Walk", Fade, When.On(IsMoving), When.Off(IsSadMoving))
            .FromAnyState("SadIdle", Fade, standing, When.On(IsSadMoving))
            .FromAnyState("Wave", Fade, standing, When.Triggered(Wave))
            .FromAnyState("Inspect", Fade, standing, When.Triggered(Inspect))
            .FromAnyState("Confuse", Fade, standing, When.Triggered(Confuse))
            .FromAnyState("Sulk", Fade, standing, When.Triggered(Saddle))
            .FromAnyState("TwoHands", Fade, standing, When.On(Is2Hand), When.Off(IsSadMoving))
            .Transition("Walk", "Wave", Fade, standing)
            .Transition("SadWalk", "Idle", Fade, standing)
            .Transition("SadIdle", "Idle", Fade, When.Off(IsSadMoving))
            .Transition("TwoHands", "Idle", Fade, When.Off(Is2Hand));

        // Leaving just short of the end keeps a looping clip from raising its opening events again.
        var done = When.Played(0.95f);
        (string From, string To)[] routine =
        [
            ("Wave", "Chat"), ("Chat", "Idle"), ("Idle", "Cheer"), ("Cheer", "Rest"), ("Rest", "Wave"),
            ("Inspect", "Cheer"), ("Confuse", "Idle"), ("Sulk", "Idle"),
        ];
        // States missing from the routine, such as SadIdle and TwoHands, have no timed exit and
        // last until a parameter changes.
        foreach (var (from, to) in routine)
            body.Transition(from, to, Fade, done);
        return animator;
    }
}
