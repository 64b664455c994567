/*
 * Keeps a level from 0 up for each decor kind, saves it and applies it to the room. Wake loads the
 * levels, then Start shows them without effects and announces each one. TryUpgrade settles the
 * price in coins or asks for an ad, RaiseLevel checks the limit, and UpgradeNow stores the level,
 * changes the room and raises OnLevelChanged. Interior levels add objects, while wall and floor
 * levels swap a texture. The Level method picks the field for a kind, so the kinds share this
 * path.
 */
using Kelda.Ads.Facade;
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using Kelda.Engine.Storage;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Foundation.Singletons;
using Kelda.Foundation.Sounds;
using Kelda.Game.Player;

namespace Kelda.Game.Decor;

/// <summary>Owns the room's three upgrade levels, what they cost and how the room shows them.</summary>
public sealed class DecorManager : SceneSingleton<DecorManager>
{
    /// <summary>
    /// Saved levels are found under these keys, so a changed key loses the player's progress.
    /// </summary>
    public const string KEY_INT = "DECOR_LEVEL_INTERIOR";
    public const string KEY_WALL = "DECOR_LEVEL_WALL";
    public const string KEY_FLOOR = "DECOR_LEVEL_FLOOR";
    public const int NoCost = -1;
    const string MainTexture = "_MainTex";
    const string AdPlacement = "decor_item";
    const float RevealDelay = 0.5f;
    const float RevealSeconds = 0.25f;
    static readonly IReadOnlyList<DecorType> Kinds = [DecorType.Interior, DecorType.Wall, DecorType.Floor];

    int levelInterior;
    int levelWall;
    int levelFloor;
    DecorEntrance? entrance;

    public event Action<DecorType, int>? OnLevelChanged;

    public static DecorManager? Instance { get => field.OrNull(); private set; }

    public SceneObject?[] interiorObjects { get; init; } = [];
    public ParticleSystem[] interiorObjectsParticle { get; init; } = [];
    public int[] interiorCosts { get; init; } = [];
    public Transform? interiorParent { get; init; }

    public Texture[] wallTextures { get; init; } = [];
    public Material? wallMaterial { get; init; }
    public int[] wallCosts { get; init; } = [];
    public ParticleSystem? wallEffect { get; init; }

    public Texture[] floorTextures { get; init; } = [];
    public Material? floorMaterial { get; init; }
    public int[] floorCosts { get; init; } = [];
    public ParticleSystem? floorEffect { get; init; }

    // The decor screen is built after the room, and hands these in.
    public CanvasGroup? header { get; set; }
    public RectTransform? headerRt { get; set; }
    public RectTransform?[] cards { get; set; } = [];
    public DecorOrbitDrag? decorOrbitDrag { private get; set; }

    public DecorOrbitDrag? DecorOrbitDrag => decorOrbitDrag;

    static int Balance => UserInventory.GetCurrencyValue(CurrencyType.CASH);

    public int GetLevel(DecorType t) => Level(t);

    /// <summary>
    /// Counts levels and is not the highest index: four textures give levels 0 to 3, and
    /// IsAtLastLevel is true at 3. An empty list still counts as one level, so that kind is at its
    /// last level from the start.
    /// </summary>
    public int MaxLevel(DecorType t) => Math.Max(1, t switch
    {
        DecorType.Interior => interiorObjects.Length,
        DecorType.Wall => wallTextures.Length,
        _ => floorTextures.Length,
    });

    public bool IsAtLastLevel(DecorType t) => GetLevel(t) >= MaxLevel(t) - 1;

    /// <summary>
    /// The entry at the current level is the price of leaving it: with costs of 0, 100 and 250,
    /// level 1 pays 100 and level 3 gets NoCost. Negative entries count as free.
    /// </summary>
    public int GetNextCost(DecorType t)
    {
        var costs = t switch { DecorType.Interior => interiorCosts, DecorType.Wall => wallCosts, _ => floorCosts };
        return GetLevel(t) < costs.Length ? Math.Max(0, costs[GetLevel(t)]) : NoCost;
    }

    /// <summary>
    /// A free step does not count here, though TryUpgrade allows it.
    /// </summary>
    public bool HasDecorUpgradeable(DecorType t) => !IsAtLastLevel(t) && GetNextCost(t) is > 0 and var cost && Balance >= cost;

    public bool HasAnyDecorUpgradeable() => Kinds.Any(HasDecorUpgradeable);

    /// <summary>True when the upgrade happened at once. Without the coins it asks for an ad, which pays for it later.</summary>
    public bool TryUpgrade(DecorType t, Action<bool>? onFinished = null)
    {
        var cost = GetNextCost(t);
        if (cost > 0 && !IsAtLastLevel(t))
        {
            if (Balance < cost)
            {
                CallAdsManager.ShowRewardVideo(AdPlacement, () =>
                {
                    // Runs only later, when the level may have changed, so RaiseLevel checks the
                    // limit again and gives onFinished the answer.
                    AudioManager.Instance.PlayBuySuccess();
                    RaiseLevel(t, onFinished);
                });
                return false;
            }
            UserInventory.ChangeCurrency(CurrencyType.CASH, -cost);
            AudioManager.Instance.PlayBuySuccess();
        }
        return RaiseLevel(t, onFinished);
    }

    /// <summary>
    /// Sets the level without checking price or limit, which TryUpgrade and RaiseLevel do. The
    /// event comes last, so listeners such as the cards already read the new level.
    /// </summary>
    public void UpgradeNow(DecorType t, int newLevel)
    {
        Level(t) = newLevel;
        foreach (var kind in Kinds)
            StoredSettings.SetInt(KeyOf(kind), Level(kind));

        if (t == DecorType.Interior)
            Reveal(newLevel);
        else if (Cover(t))
            (t == DecorType.Wall ? wallEffect : floorEffect)?.Play();
        OnLevelChanged?.Invoke(t, newLevel);
    }

    /// <summary>Slides the decor screen's header and cards in.</summary>
    public void PlayEntrance() => (entrance ??= new DecorEntrance()).Play(header, headerRt, cards);

    // The levels are read this early because the home screen's badge asks for them in the first frame.
    protected override void Wake()
    {
        Instance = this;
        foreach (var kind in Kinds)
            Level(kind) = Math.Max(0, StoredSettings.GetInt(KeyOf(kind)));
    }

    protected override void OnEnable() => PlayEntrance();

    protected override void Start()
    {
        if (interiorObjects.ElementAtOrDefault(levelInterior) is not null)
        {
            // Interior pieces add up: level 2 shows pieces 0, 1 and 2.
            foreach (var piece in interiorObjects.Take(levelInterior + 1))
                piece?.SetActive(true);
        }
        Cover(DecorType.Wall);
        Cover(DecorType.Floor);
        foreach (var kind in Kinds)
            OnLevelChanged?.Invoke(kind, Level(kind));
    }

    static string KeyOf(DecorType t) => t switch { DecorType.Interior => KEY_INT, DecorType.Wall => KEY_WALL, _ => KEY_FLOOR };

    /// <summary>
    /// A level past the end gets the last item, so a short list still covers high levels: with
    /// three items, index 5 gives the third.
    /// </summary>
    static T? Nearest<T>(T[] items, int index) where T : class =>
        items.Length == 0 ? null : items[Math.Clamp(index, 0, items.Length - 1)];

    /// <summary>
    /// Returns the field itself and not a copy, which is what lets callers assign to Level(t).
    /// </summary>
    ref int Level(DecorType t) =>
        ref t == DecorType.Interior ? ref levelInterior : ref t == DecorType.Wall ? ref levelWall : ref levelFloor;

    bool RaiseLevel(DecorType t, Action<bool>? onFinished)
    {
        var canRise = !IsAtLastLevel(t);
        if (canRise)
            UpgradeNow(t, Level(t) + 1);
        onFinished?.Invoke(canRise);
        return canRise;
    }

    /// <summary>
    /// False when the kind has no texture to show, and UpgradeNow then plays no effect.
    /// </summary>
    bool Cover(DecorType t)
    {
        var (material, textures) = t == DecorType.Wall ? (wallMaterial, wallTextures) : (floorMaterial, floorTextures);
        if (Nearest(textures, Level(t)) is not { } texture)
            return false;
        material?.SetTexture(MainTexture, texture);
        return true;
    }

    void Reveal(int level)
    {
        if (interiorObjects.ElementAtOrDefault(level) is not { } piece)
            return;
        // The camera gets half a second to turn before the piece appears. The delayed step keeps
        // its own piece and level, so a second upgrade in that time does not change what it shows.
        decorOrbitDrag?.FocusOn(piece.Transform, ignoreClamp: false, extraYawOffset: 0);
        Tween.RealDelay(RevealDelay, () =>
        {
            piece.SetActive(true);
            piece.Transform.LocalScale = Vector3.Zero;
            piece.Transform.TweenScale(1, RevealSeconds).WithEase(Ease.OutBack);
            Nearest(interiorObjectsParticle, level)?.Play();
        }).WithTarget(this);
    }
}
