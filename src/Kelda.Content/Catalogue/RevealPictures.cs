/*
 * Holds the cans whose spray uncovers a picture, made once when the class is first used. Can pairs
 * two colours, used for cloud and label, with an icon and a picture from Artwork.
 */
using Kelda.Content.Tools;
using Kelda.Engine.Particles;
using Kelda.Game.Catalogue;

namespace Kelda.Content.Catalogue;

/// <summary>The pictures that spraying uncovers, each with a can in its colours.</summary>
public static class RevealPictures
{
    /// <summary>In the order of <see cref="Artwork.RevealPictures"/>.</summary>
    public static IReadOnlyList<SprayDataSO> All { get; } =
    [
        Can(1, "Pumpkin patch", 0x6a3fc0, 0xff8c3a, free: true),
        Can(2, "Friendly ghosts", 0x8f74e8, 0xffb0d8, free: true),
        Can(3, "Galaxy", 0x33268c, 0xd45fe0, free: true),
        Can(4, "Haunted house", 0x2a2460, 0x2fb8a8, free: false),
        Can(5, "Witch's cat", 0xffab2e, 0x7a3fb8, free: false),
        Can(6, "Under the sea", 0x5cd8ff, 0x2f6fe0, free: false),
    ];

    /// <summary>
    /// The id doubles as a position, so id 1 takes entry 0 of both Artwork lists. Ids must run from
    /// 1 without gaps in the order of the artwork; one beyond its end throws.
    /// </summary>
    static SprayDataSO Can(int id, string name, uint top, uint bottom, bool free) => new()
    {
        id = id,
        Name = name,
        isUnlock = free,
        icon = Artwork.RevealIcons[id - 1],
        spray = () => SprayEffects.Cloud(ParticleColor.Between(Color.Rgb(top), Color.Rgb(bottom))),
        textureSprayCan = SprayCan.Label(Color.Rgb(top), Color.Rgb(bottom)),
        textureOnCase = true,
        textureCase = Artwork.RevealPictures[id - 1],
    };
}
