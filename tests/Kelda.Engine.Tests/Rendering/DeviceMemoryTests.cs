using Kelda.Desktop.OpenGL;
using Kelda.Engine.Rendering;

namespace Kelda.Engine.Tests.Rendering;

public class DeviceMemoryTests
{
    [Fact]
    public void TheDeviceReckonsWhatPicturesTargetsAndMeshesHoldUntilTheyAreFreed()
    {
        using var game = EngineRun.Empty();
        game.Add(new Camera()).At(0, 0, -3);
        var picture = new Texture2D(7, 3);
        var mipmapped = new Texture2D(6, 6) { Filter = TextureFilter.Mipmapped };
        var target = new RenderTexture(16, 8) { Name = "Reckoned", HasDepth = true, Antialiased = true };
        var square = game.Add(new MeshRenderer(new Mesh([.. Mesh.Quad.Vertices], Mesh.Quad.Indices), Material.Unlit(mipmapped)));
        Graphics.Blit(picture, target);
        game.Screenshot();

        Assert.Equal(
            [("picture 7x3", new DeviceMemory.Holding(1, 7 * 3 * 4)), ("mipmapped picture 6x6", new(1, 6 * 6 * 4 * 4 / 3)),
                ("target Reckoned 16x8 4x with depth", new(1, 16 * 8 * 4 * (1 + 4 + 4)))],
            Held("picture 7x3", "mipmapped picture 6x6", "target Reckoned 16x8 4x with depth"));
        Assert.Contains(game.Device.Memory.Largest, kind => kind.Kind == "mesh buffers" && kind.Holding.Bytes >= 4 * 40 + 6 * 4);

        foreach (var resource in (GpuResource[])[picture, mipmapped, target])
            resource.Destroy();
        square.SceneObject.Destroy();
        game.Screenshot();

        Assert.Empty(Held("picture 7x3", "mipmapped picture 6x6", "target Reckoned 16x8 4x with depth"));

        List<(string, DeviceMemory.Holding)> Held(params string[] kinds) =>
            [.. kinds.SelectMany(kind => game.Device.Memory.Largest.Where(held => held.Kind == kind))];
    }

    [Fact]
    public void AMeshThatNoFrameDrawsForLongGivesBackItsBuffersAndIsFilledAgainWhenShown()
    {
        const int SquareBytes = 4 * 40 + 6 * 4;
        using var game = EngineRun.Empty();
        game.Add(new Camera { Background = Color.Black }).At(0, 0, -3);
        var square = game.Add(new MeshRenderer(
            new Mesh([.. Mesh.Quad.Vertices], Mesh.Quad.Indices), Material.Unlit(Texture2D.White).SetColor("_Color", Color.Rgb(0xff3344))));
        var shown = game.Screenshot();
        var filled = MeshBytes();

        square.Enabled = false;
        game.Step(GlDevice.IdleMeshFrames / 2);
        Assert.Equal(filled, MeshBytes());
        game.Step(GlDevice.IdleMeshFrames);
        var emptied = MeshBytes();
        Assert.True(emptied <= filled - SquareBytes, $"{filled} bytes of meshes became {emptied}.");

        square.Enabled = true;
        Assert.Equal(shown.Pixels, game.Screenshot().Pixels);
        Assert.Equal(emptied + SquareBytes, MeshBytes());

        long MeshBytes() => game.Device.Memory.Largest.Where(kind => kind.Kind == "mesh buffers").Sum(kind => kind.Holding.Bytes);
    }
}
