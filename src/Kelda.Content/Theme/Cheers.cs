using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>The praise between two steps.</summary>
public static class Cheers
{
    const float FontSize = 132;

    /// <summary>One for each of <see cref="Artwork.HappyFaces"/>, to be shown at its native size.</summary>
    public static readonly IReadOnlyList<Sprite> Pictures =
    [
        Cheer("Great job!", Candy.Green),
        Cheer("Love it!", Candy.Pink),
        Cheer("Amazing!", Candy.Violet),
        Cheer("Nice!", Candy.Gold),
        Cheer("So cool!", Candy.Sky),
        Cheer("Perfect!", Candy.Red),
    ];

    static Sprite Cheer(string words, Candy candy) => TextSprites.Outlined(words, FontSize, Color.White, candy.Lip);
}
