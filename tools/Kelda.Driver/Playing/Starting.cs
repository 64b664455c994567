using Kelda.Content.Menu;

namespace Kelda.Driver.Playing;

/// <summary>The way from the launch into the menu. Only this way starts the ad library.</summary>
public static class Starting
{
    extension(GameRun game)
    {
        /// <summary>A game in the menu, with the curtain lifted and its ads loaded.</summary>
        public static GameRun LaunchWithAds(RunSetup? setup = null)
        {
            var launched = GameRun.Launch((setup ?? new RunSetup()) with { Scene = null });
            launched.PassStartUp();
            return launched;
        }

        /// <summary>Starts the same install again, with other service settings, as far as its home screen.</summary>
        public void RestartWith(string? services)
        {
            game.Restart(setup => setup with { Services = services });
            game.PassStartUp();
            game.WaitForHome();
        }

        /// <summary>Sits through the connectivity check, the splash, the launch ad and the curtain; also after a restart.</summary>
        public void PassStartUp()
        {
            game.WaitForScene(MenuScene.Name);
            game.WaitUntil("the curtain to lift", () => !game.Shows("Curtain/Title") && !game.Loop.SystemLayer.SuspendsGame);
        }
    }
}
