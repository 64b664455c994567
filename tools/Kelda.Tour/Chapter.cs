namespace Kelda.Tour;

/// <summary>A stretch of the tour. Every subclass is found by itself, and goes on from where the one before it stopped.</summary>
abstract class Chapter
{
    /// <summary>Chapters play from the lowest number up.</summary>
    public abstract int Order { get; }

    /// <summary>The class's name without "Chapter".</summary>
    public string Name => GetType().Name.Replace(nameof(Chapter), "");

    /// <summary>The install that this chapter starts from when it is played alone.</summary>
    public virtual RunSetup SetupWhenAlone => new();

    public static List<Chapter> All() =>
    [
        .. typeof(Chapter).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Chapter)) && !type.IsAbstract)
            .Select(type => (Chapter)Activator.CreateInstance(type)!)
            .OrderBy(chapter => chapter.Order)
            .ThenBy(chapter => chapter.Name, StringComparer.Ordinal),
    ];

    /// <summary>Played alone, brings a game that was just launched to where the chapters before would have left it.</summary>
    public virtual void CatchUp(GameRun game) { }

    public abstract void Play(GameRun game, Album album);
}
