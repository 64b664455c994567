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
        var picture = new Texture2D(7, 3, Coloured(7 * 3));
        var mipmapped = new Texture2D(6, 6, Coloured(6 * 6)) { Filter = TextureFilter.Mipmapped };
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

        static Color32[] Coloured(int count) => [.. Enumerable.Repeat(new Color32(200, 40, 10), count)];
    }

    public static TheoryData<string, Color32[], int> Packings => new()
    {
        { "", [new(200, 40, 10), new(0, 0, 0), new(9, 9, 8, 200), new(1, 1, 1, 1), new(255, 255, 255), new(0, 0, 0, 0)], 4 },
        { "", [new(30, 30, 30), new(0, 0, 0), new(9, 9, 8, 200), new(1, 1, 1, 1), new(255, 255, 255), new(0, 0, 0, 0)], 4 },
        { ", grey", [new(128, 128, 128), new(0, 0, 0), new(30, 30, 30, 200), new(1, 1, 1, 1), new(255, 255, 255), new(0, 0, 0, 0)], 2 },
        { ", white", [new(128, 128, 128, 128), new(0, 0, 0, 0), new(30, 30, 30, 30), new(1, 1, 1, 1), new(255, 255, 255), new(7, 7, 7, 7)], 1 },
    };

    [Theory, MemberData(nameof(Packings))]
    public void APictureOfGreysOrPremultipliedWhiteIsKeptInFewerChannelsAndReadsBackTheSame(
        string kind, Color32[] pixels, int bytesAPixel)
    {
        using var game = EngineRun.Empty();
        // Three pixels a row, so that rows of one or two bytes a pixel do not fall on four.
        var picture = new Texture2D(3, 2, pixels) { Filter = TextureFilter.Point };
        var target = new RenderTexture(3, 2);

        Graphics.Blit(picture, target);

        var read = Graphics.ReadPixels(target).Pixels;
        var held = Held();
        picture.Destroy();
        game.Screenshot();

        Assert.Equal(pixels, read);
        var left = Held();
        Assert.Equal((1, 3 * 2 * bytesAPixel), (held.Count - left.Count, held.Bytes - left.Bytes));

        DeviceMemory.Holding Held() =>
            game.Device.Memory.Largest.SingleOrDefault(held => held.Kind == "picture 3x2" + kind).Holding;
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
