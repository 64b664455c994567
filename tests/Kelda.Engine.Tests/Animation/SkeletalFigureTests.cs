/*
 * Checks how AnimationTracks layer and queue named clips on a bone, and how a Skeleton picks the
 * texture that its slot shows. The track tests share TracksMoving, whose two clips move one bone
 * along different axes, so its position tells how much each contributes. The skin test reads the
 * slot's renderer instead.
 */
using Kelda.Engine.Animation;
using Kelda.Engine.Rendering;

namespace Kelda.Engine.Tests.Animation;

public sealed class SkeletalFigureTests : IDisposable
{
    readonly EngineRun run = EngineRun.Empty();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_higher_track_mixes_in_over_a_lower_one_and_gives_way_again_to_a_queued_empty_pose()
    {
        var tracks = TracksMoving(out var bone);
        tracks.Play(0, "walk", loop: true);
        tracks.Play(1, "jump", loop: false).MixSeconds = 0.5f;
        tracks.QueueEmpty(1, mixSeconds: 0.5f, delay: 1);

        (float Seconds, Vector3 Place)[] expected =
            [(0.25f, new(0.125f, 0.5f, 0)), (0.5f, Vector3.Up), (0.5f, new(0.125f, 0.5f, 0)), (0.5f, new(0.75f, 0, 0))];
        // The times are steps, not totals. At 0.25 s walk gives x = 0.25 and jump is half mixed
        // in, hence (0.125, 0.5). The empty pose starts at 1 s, so at 1.25 s it has taken half of
        // jump away, and at 1.75 s walk alone is left.
        foreach (var (seconds, place) in expected)
        {
            tracks.Advance(seconds);
            Near.Equal(place, bone.LocalPosition);
        }
    }

    [Fact]
    public void A_queued_animation_waits_for_the_running_pass_unless_something_else_is_played()
    {
        var tracks = TracksMoving(out _);
        tracks.Play(0, "walk", loop: true);
        tracks.Advance(1.25f);
        // The running pass ends at 2 s, so jump is not yet due at 1.75 s. The step to 2.25 s
        // overshoots by 0.25 s, which jump receives as its time.
        tracks.Queue(0, "jump", loop: false, delay: 0);
        tracks.Advance(0.5f);
        Assert.Equal("walk", tracks.Current(0)!.Name);
        tracks.Advance(0.5f);
        Assert.Equal(("jump", 0.25f), (tracks.Current(0)!.Name, tracks.Current(0)!.Time));

        tracks.Queue(0, "jump", loop: false, delay: 0);
        // Play drops the queue; otherwise jump would take over within the 3 s.
        tracks.Play(0, "walk", loop: true);
        tracks.Advance(3);
        Assert.Equal("walk", tracks.Current(0)!.Name);
        Assert.Throws<ArgumentException>(() => tracks.Play(0, "fly", loop: false));
    }

    [Fact]
    public void A_skin_replaces_the_pictures_that_it_has_and_leaves_the_rest_to_the_default_one()
    {
        var (bare, gloved, fist) = (new Texture2D(1, 1), new Texture2D(1, 1), new Texture2D(1, 1));
        var slot = run.Add(new MeshRenderer(Mesh.Quad, new Material(Shader.Unlit)));
        var skeleton = new Skeleton().Picture("open", bare).Picture("fist", fist)
            .Picture("open", gloved, "winter").Slot("hand", slot, "open");

        skeleton.SetSkin("winter");
        skeleton.SetAttachment("hand", "fist");
        Assert.Same(fist, slot.Material.GetTexture("_MainTex"));
        skeleton.SetAttachment("hand", null);
        Assert.False(slot.Enabled);
        // The reset brings back the slot's first attachment, "open", but keeps the skin, hence
        // gloved and not bare.
        skeleton.ResetSlots();
        Assert.True(slot.Enabled);
        Assert.Same(gloved, slot.Material.GetTexture("_MainTex"));
    }

    AnimationTracks TracksMoving(out Transform bone)
    {
        bone = run.Add(new SceneObject("Bone")).Transform;
        return new AnimationTracks(new Dictionary<string, AnimationClip>
        {
            ["walk"] = new AnimationClip(1).Move(bone, phase => Vector3.Right * phase),
            ["jump"] = new AnimationClip(1).Move(bone, _ => Vector3.Up),
        });
    }
}
