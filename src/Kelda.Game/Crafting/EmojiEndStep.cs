using Kelda.Engine.Animation;
using Kelda.Engine.Particles;
using Kelda.Engine.UI;

namespace Kelda.Game.Crafting;

/// <summary>The cheer between two steps. Its animation plays it out; nothing hides it.</summary>
public sealed class EmojiEndStep : Component
{
    public required IReadOnlyList<Sprite> _listEmojiHappy { private get; init; }

    /// <summary>The words that go with the faces, by index.</summary>
    public required IReadOnlyList<Sprite> _listText { private get; init; }

    public required Image _icEmoji { private get; init; }
    public required Image _icText { private get; init; }
    public required Animator _animator { private get; init; }
    public required ParticleSystem particle { private get; init; }

    public void ShowEmojiHappy()
    {
        PickPair();
        _animator.Rebind();
        _animator.Advance(0);
        _animator.Play("Emoji");
        particle.Play();
    }

    protected override void OnEnable() => PickPair();

    void PickPair()
    {
        var i = GameRandom.Range(0, _listEmojiHappy.Count);
        _icEmoji.Sprite = _listEmojiHappy[i];
        _icText.Sprite = _listText[i];
        _icText.SetNativeSize();
    }
}
