namespace Kelda.Game.Screens;

/// <summary>Switches the menu scene's screens.</summary>
public sealed class GameUI : SceneSingleton<GameUI>
{
    /// <summary>Settable, because the panels' buttons call back into this switcher.</summary>
    public IReadOnlyList<Entry> entries { get; set; } = [];

    public SceneObject? rating { get; set; }

    public bool IsAnyShown => entries.Any(entry => entry.panel is { ActiveSelf: true });

    /// <summary>Shows the panels of one screen and hides all others.</summary>
    public void Show(UIScreen screen)
    {
        foreach (var entry in entries)
            entry.panel?.SetActive(entry.screen == screen);
    }

    public void Hide(UIScreen screen)
    {
        foreach (var entry in entries.Where(entry => entry.screen == screen))
            entry.panel?.SetActive(false);
    }

    public void HideAll()
    {
        foreach (var entry in entries)
            entry.panel?.SetActive(false);
    }

    public void ShowRating() => rating?.SetActive(true);

    public void HideRating() => rating?.SetActive(false);

    protected override void Start() => Show(UIScreen.Home);

    public readonly record struct Entry(UIScreen screen, SceneObject? panel);
}
