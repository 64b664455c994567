using Kelda.Game.ToolSkins;

namespace Kelda.Soak.RandomPlay;

/// <summary>Notices screens that lie on top of each other, or over a level: neither logs an error.</summary>
static class ScreenWatch
{
    public static void Check()
    {
        List<string> shown = [.. GameUI.instance.entries.Where(entry => entry.panel!.ActiveSelf).Select(entry => $"{entry.screen}")];
        if (SceneManager.Find<ToolSkinsShopUI>() is not null)
            shown.Add("the tool shop");
        if (Gameplay.instance.IsLevelRunning && !shown.Contains($"{UIScreen.EndGame}"))
            shown.Add("a level");
        if (shown.Count > 1)
            throw new DriverException($"Showing at once: {string.Join(" and ", shown)}.");
    }
}
