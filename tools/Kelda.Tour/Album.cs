namespace Kelda.Tour;

/// <summary>The tour's pictures, numbered in the order in which they were taken.</summary>
sealed class Album(string folder)
{
    public int Count { get; private set; }

    /// <summary>Saves the screen as <c>NNN-name.png</c>.</summary>
    public void Snap(GameRun game, string name)
    {
        var file = $"{++Count:000}-{name}.png";
        game.Screenshot(Path.Combine(folder, file));
        Console.WriteLine($"  {file}");
    }
}
