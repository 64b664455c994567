using Kelda.Content;
using Kelda.App.Debugging;
using Kelda.Engine.Platform;
using Kelda.Foundation.Haptics;
using Kelda.Services;

namespace Kelda.App;

/// <summary>
/// Puts a game together from its devices, content and services. The window and the test driver both start here.
/// </summary>
public static class Composition
{
    /// <summary>The game's content and the debug tools, which only <c>--debug</c> and <c>--scene</c> lead to.</summary>
    public static ContentLibrary CreateContent() => KeldaContent.Create().AddDebugScenes();

    /// <exception cref="StartupException">The content has no scene of that name.</exception>
    public static void CheckScene(ContentLibrary content, string? scene)
    {
        var names = content.Scenes.Select(known => known.Name).ToList();
        if (scene is not null && !names.Contains(scene))
            throw new StartupException($"There is no scene \"{scene}\": give --scene one of {string.Join(", ", names)}.");
    }

    public static GameLoop Assemble(GameHost host, ServiceSettings services)
    {
        var loop = new GameLoop(host);
        OutsideServices.Install(loop, services);
        VibrationManager.Motor = new ServiceMotor();
        return loop;
    }
}
