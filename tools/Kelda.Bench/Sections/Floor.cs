using Kelda.Engine.Rendering;
using SkiaSharp;

namespace Kelda.Bench.Sections;

/// <summary>
/// The yardstick: three lit, textured layers over the whole window, multisampled, resolved and presented. They are drawn
/// again in every frame: the window would else keep their picture and only show it.
/// </summary>
static class Floor
{
    const int Layers = 3;
    const int SettlingFrames = 60;
    const int Frames = 300;

    /// <summary>The median frame in milliseconds.</summary>
    public static double Measure(Stage stage)
    {
        using var game = Build(stage);
        game.Step(SettlingFrames);
        return stage.Record(() => game.Step(Frames)).Median;
    }

    /// <summary>What the process holds once the first frame is drawn, with the libraries that the game uses loaded.</summary>
    public static Memory.Holdings Resident(Stage stage)
    {
        using var game = Build(stage);
        // The run has loaded the game's assemblies, and the picture Skia; text needs one more native library.
        new HarfBuzzSharp.Buffer().Dispose();
        game.Step();
        return Memory.Holdings.Now(stage, GC.GetTotalMemory(forceFullCollection: false));
    }

    static GameRun Build(Stage stage)
    {
        stage.StartEmpty();
        var game = stage.Game;
        game.Add(new Camera { Orthographic = true, OrthographicSize = Screen.Height / 2f });
        var material = Material.Textured(new Texture2D(256, 256, canvas => canvas.Clear(SKColors.Plum)));
        for (var layer = 0; layer < Layers; layer++)
        {
            // From back to front, so that none is spared by the depth test.
            var sheet = game.Add(new MeshRenderer(Mesh.Quad, material) { SortingOrder = layer }).Transform;
            sheet.Position = Vector3.Forward * (Layers - layer);
            sheet.LocalScale = new Vector3(Screen.Size, 1);
        }
        game.Add(new Redrawn(material));
        return game;
    }

    /// <summary>Changes the layers' material in every frame, to a property that no shader reads.</summary>
    sealed class Redrawn(Material material) : Component
    {
        protected override void Update() => material.SetFloat("_Frame", Time.FrameCount);
    }
}
