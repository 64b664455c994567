/*
 * Describes each customer as a CustomerLook, put together from shared hair, headwear and clothes
 * shapes. CustomerModels takes these methods as delegates, calls them when it makes the meshes,
 * and uses the method's name as the name of the scene object. Hair and headwear are laid out
 * around a unit sphere that is later fitted to the skull, whereas outfits are modelled at standing
 * height with the ground at zero. Whether an arm looks bare, sleeved or gloved follows from the
 * mix of Sleeves, Cuffs and Gloves, which FigureMeshes reads.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Customers;

/// <summary>The shop's regulars and its VIPs.</summary>
static class CustomerLooks
{
    /// <summary>
    /// Skin tones. A look that gives its own tone to Legs as well gets bare legs, as Poppy and Zuri
    /// do.
    /// </summary>
    static readonly Color Fair = Color.Rgb(0xffdcc4);
    static readonly Color Peach = Color.Rgb(0xffd0ae);
    static readonly Color Tan = Color.Rgb(0xe9ad80);
    static readonly Color Cocoa = Color.Rgb(0xb0714c);

    /// <summary>
    /// Hair colours, from which most brows are derived with Darker. Some also serve as cloth, so a
    /// change to Raven alters Finn's legs as well as Leo's hair.
    /// </summary>
    static readonly Color Chestnut = Color.Rgb(0xa05a36);
    static readonly Color Blonde = Color.Rgb(0xffd36b);
    static readonly Color Raven = Color.Rgb(0x4d3f70);
    static readonly Color Espresso = Color.Rgb(0x5c3830);
    static readonly Color Ginger = Color.Rgb(0xf58238);
    static readonly Color Silver = Color.Rgb(0xe6e0f2);
    static readonly Color Candy = Color.Rgb(0xff8fc4);

    static readonly Color Denim = Color.Rgb(0x4f86e0);
    static readonly Color Sunshine = Color.Rgb(0xffd24a);
    static readonly Color Tangerine = Color.Rgb(0xff8440);
    static readonly Color Hazel = Color.Rgb(0xa5622c);

    /// <summary>
    /// The sleeves repeat the literal colour of the top, so change both together. With no cuffs the
    /// forearms stay bare below the puffed sleeves.
    /// </summary>
    public static CustomerLook Mia() => new()
    {
        Skin = Peach,
        Eyes = Palette.Violet,
        Brows = Chestnut.Darker(0.25f),
        HasLashes = true,
        Hairdo = Hair.Bob(Chestnut) + Headwear.Flower(Palette.Cream).SetOnHead(48, 36, 1.3f),
        Outfit = new(
            Group(Clothes.Top(Color.Rgb(0x5fbcff)), Clothes.FrillCollar(Palette.Cream), Clothes.Skirt(Palette.Violet),
                Outline.Heart(0.12f).Dome(0.02f, 3).Paint(Palette.Pink).OnChest(0.87f)),
            Sleeves: Color.Rgb(0x5fbcff), Legs: Palette.Cream, Shoes: Palette.Pink)
        { HasPuffedSleeves = true },
    };

    /// <summary>
    /// The bow is turned and moved out to about 1.25 from the centre before it is mirrored, so one
    /// bow becomes a matching pair, one above each tail.
    /// </summary>
    public static CustomerLook Poppy() => new()
    {
        Skin = Fair,
        Eyes = Color.Rgb(0x3aa6f0),
        Brows = Blonde.Darker(0.3f),
        HasLashes = true,
        Hairdo = Hair.Bangs(Blonde) + Headwear.Bow(Palette.Pink).Turn(y: -30).Turn(z: -44).Move(0.84f, 0.82f, -0.42f).AndMirrored(),
        Tail = Hair.Tail(Blonde),
        TailRoot = Hair.At(95, 36, 1),
        Outfit = new(
            Group(Clothes.Top(Palette.Pink), Clothes.Neckband(Palette.Cream), Clothes.Bib(Denim), Clothes.Skirt(Denim)),
            Sleeves: Palette.Pink, Legs: Fair, Shoes: Sunshine),
    };

    /// <summary>
    /// Cuffs without puffed sleeves mean long sleeves: the whole arm takes the Sleeves colour and a
    /// cream ring closes it at the wrist.
    /// </summary>
    public static CustomerLook Leo() => new()
    {
        Skin = Tan,
        Eyes = Hazel,
        Brows = Raven.Darker(0.3f),
        Hairdo = Hair.Quiff(Raven),
        Outfit = new(
            Clothes.Top(Tangerine) + Clothes.Hood(Tangerine.Lighter(0.25f)),
            Sleeves: Tangerine, Legs: Denim, Shoes: Palette.Red)
        { Cuffs = Palette.Cream },
    };

    /// <summary>
    /// The puff is shifted away from its own origin, which stays at TailRoot, so it swings about
    /// the place where it grows and not about its middle.
    /// </summary>
    public static CustomerLook Zuri() => new()
    {
        Skin = Cocoa,
        Eyes = Hazel,
        Brows = Espresso.Darker(0.4f),
        HasLashes = true,
        Hairdo = Group(Hair.Curls(Espresso), Headwear.Band(Palette.Pink), Headwear.Earrings()),
        Tail = Hair.Puff(Espresso).Move(0.2f, 0.26f),
        TailRoot = Hair.At(95, 46, 1),
        Outfit = new(
            Group(Clothes.Top(Sunshine), Clothes.Neckband(Palette.Cream), Clothes.Skirt(Palette.Mint),
                Headwear.Flower(Palette.Cream).Scale(0.3f).OnChest(0.88f)),
            Sleeves: Sunshine, Legs: Cocoa, Shoes: Palette.Violet)
        { HasPuffedSleeves = true },
    };

    /// <summary>
    /// Freckles are painted in the brow colour, so they follow Ginger too. The red sleeves are
    /// short ones, since there are neither cuffs nor puffs.
    /// </summary>
    public static CustomerLook Finn() => new()
    {
        Skin = Fair,
        Eyes = Palette.Green,
        Brows = Ginger.Darker(0.2f),
        HasFreckles = true,
        Hairdo = Hair.Tousled(Ginger) + Headwear.BallCap(Denim, Sunshine),
        Outfit = new(
            Group(Clothes.Top(Palette.Cream), Clothes.Stripes(Palette.Red), Clothes.Neckband(Palette.Red)),
            Sleeves: Palette.Red, Legs: Raven, Shoes: Palette.Green),
    };

    /// <summary>
    /// The bun is part of the hairdo and not a Tail, because a tail is worn on both sides and
    /// swings. The pink torus sits at 1.1, just under the bun at 1.3.
    /// </summary>
    public static CustomerLook Nana() => new()
    {
        Skin = Peach,
        Eyes = Color.Rgb(0x35b5a8),
        Brows = Silver.Darker(0.3f),
        HasLashes = true,
        Hairdo = Group(Hair.Parted(Silver), Hair.Bun(Silver).Move(0, 1.3f, 0.15f),
            Torus(0.32f, 0.08f, 16, 6).Move(0, 1.1f, 0.12f).Paint(Palette.Pink),
            Headwear.Glasses(Palette.Pink)),
        Outfit = new(
            Group(Clothes.Top(Palette.Violet), Clothes.Placket(Palette.Lilac, 0.07f), Clothes.Buttons(Palette.Pink),
                Clothes.Pearls(Palette.Cream),
                Clothes.Skirt(Palette.Pink, hem: 0.22f)),
            Sleeves: Palette.Violet, Legs: Palette.Lilac, Shoes: Chestnut)
        { Cuffs = Palette.Lilac },
    };

    /// <summary>
    /// Gloves without cuffs cover the forearm as well as the hand, which makes them long. The crown
    /// is lifted first and turned afterwards, so the turn carries it round the head instead of
    /// tilting it on the spot.
    /// </summary>
    public static CustomerLook Princess() => new()
    {
        Skin = Fair,
        Eyes = Palette.Violet,
        Brows = Blonde.Darker(0.3f),
        HasLashes = true,
        Hairdo = Hair.Long(Blonde) + Headwear.Crown(Palette.Pink).Move(y: 1.06f).Turn(-8, 0, -8),
        Outfit = new(
            Group(Clothes.Top(Palette.Pink), Clothes.Skirt(Candy, hem: 0.08f, flare: 0.42f), Clothes.Medal()),
            Sleeves: Candy, Legs: Palette.Cream, Shoes: Palette.Gold)
        { HasPuffedSleeves = true, Gloves = Palette.Cream },
    };

    /// <summary>
    /// The tint grows downwards from the root: 0 at the root, 0.5 at 0.7 below it and 1 at 1.4. It
    /// comes after the scale and turn, so it measures the finished tail.
    /// </summary>
    public static CustomerLook PopStar() => new()
    {
        Skin = Tan,
        Eyes = Color.Rgb(0x22c0d8),
        Brows = Candy.Darker(0.35f),
        HasLashes = true,
        Hairdo = Group(Hair.Bangs(Candy), Headwear.StarShades(), Headwear.Headset(Palette.Sky)),
        Tail = Hair.Tail(Candy).Scale(1.3f).Turn(z: 16).Tint(Palette.Violet, p => -p.Y / 1.4f),
        TailRoot = Hair.At(100, 50, 1.1f),
        Outfit = new(
            Group(Clothes.Top(Palette.Violet), Clothes.Neckband(Palette.Sky, 0.034f),
                Clothes.Skirt(Sunshine).Gilded(), Clothes.Medal()),
            Sleeves: Palette.Violet, Legs: Palette.Ink, Shoes: Palette.Cream)
        { HasPuffedSleeves = true, Cuffs = Sunshine },
    };

    /// <summary>
    /// With cuffs present the forearm takes the sleeve colour, so the gloves show on the hands
    /// alone. The crown is scaled before it is lifted, which leaves its height of 0.84 unscaled.
    /// </summary>
    public static CustomerLook King() => new()
    {
        Skin = Cocoa.Lighter(0.12f),
        Eyes = Hazel,
        Brows = Silver,
        Hairdo = Group(Hair.Curls(Silver), Hair.Moustache(Silver), Sphere(0.6f, 12).Move(y: 1.15f).Paint(Palette.Red).Matte(),
            Headwear.Crown(Palette.Sky).Scale(1.35f, 1.2f, 1.35f).Move(y: 0.84f)),
        Outfit = new(
            Group(Clothes.Top(Denim), Clothes.Cape(Color.Rgb(0xe8365a)), Clothes.Medal()),
            Sleeves: Color.Rgb(0xe8365a), Legs: Palette.Cream, Shoes: Palette.Ink)
        { Cuffs = Sunshine, Gloves = Palette.Cream },
    };
}
