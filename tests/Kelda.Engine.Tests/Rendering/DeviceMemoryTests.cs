/*
 * Checks the device's own account of the memory held by pictures, render targets and mesh buffers.
 * Each test draws something so that the device has to hold it, reads the holdings by their kind,
 * then frees it or leaves it idle and reads them again. Some cases switch a trait off and expect
 * the plain behaviour, with the same pixels shown.
 */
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
        // The blit has the device take up the picture and the target, and the screenshot after it
        // the mesh with its mipmapped picture; holdings are counted once things are used.
        Graphics.Blit(picture, target);
        game.Screenshot();

        // The plain picture takes 84 bytes and the mipmapped one 192, a third more than its 144
        // for the smaller levels. The target's 512 bytes count nine times: once plain, and four
        // samples each for colour and depth.
        Assert.Equal(
            [("picture 7x3", new DeviceMemory.Holding(1, 7 * 3 * 4)), ("mipmapped picture 6x6", new(1, 6 * 6 * 4 * 4 / 3)),
                ("target Reckoned 16x8 4x with depth", new(1, 16 * 8 * 4 * (1 + 4 + 4)))],
            Held("picture 7x3", "mipmapped picture 6x6", "target Reckoned 16x8 4x with depth"));
        // Four vertices of 40 bytes and six indices of two make 172. It is a lower bound because
        // this kind sums up the buffers of other meshes too.
        Assert.Contains(game.Device.Memory.Largest, kind => kind.Kind == "mesh buffers" && kind.Holding.Bytes >= 4 * 40 + 6 * 2);

        foreach (var resource in (GpuResource[])[picture, mipmapped, target])
            resource.Destroy();
        square.SceneObject.Destroy();
        // The holdings are read after one more frame, so destroying a resource need not free its
        // memory at once.
        game.Screenshot();

        Assert.Empty(Held("picture 7x3", "mipmapped picture 6x6", "target Reckoned 16x8 4x with depth"));

        // Goes through the kinds in the order asked for, so the result does not depend on how the
        // device sorts them. A kind that is not held adds nothing.
        List<(string, DeviceMemory.Holding)> Held(params string[] kinds) =>
            [.. kinds.SelectMany(kind => game.Device.Memory.Largest.Where(held => held.Kind == kind))];
    }

    /// <summary>
    /// In each of these the four channels are equal, so a single byte can stand for the whole
    /// pixel.
    /// </summary>
    static readonly Color32[] Whites =
        [new(128, 128, 128, 128), new(0, 0, 0, 0), new(255, 255, 255), new(1, 1, 1, 1), new(7, 7, 7, 7)];

    /// <summary>
    /// Each row gives the ending of the kind's name, the size, the pixels to repeat, the expected
    /// bytes a pixel and whether the trait is off. One channel that differs by 1 in one of the
    /// pixels is enough to need four bytes. So is a smaller size: 255x256 is 65,280 pixels and
    /// stays at four, while 259x256 is 66,304.
    /// </summary>
    public static TheoryData<string, int, int, Color32[], int, bool> Pictures => new()
    {
        // Rows of one byte a pixel that do not fall on four.
        { ", white", 259, 256, Whites, 1, false },
        // Unless the measure is switched off.
        { "", 259, 256, Whites, 4, true },
        { "", 259, 256, [new(128, 128, 128, 128), new(0, 0, 0, 0), new(255, 255, 255), new(1, 1, 1, 1), new(7, 7, 6, 7)], 4, false },
        { "", 259, 256, [new(128, 128, 128, 128), new(0, 0, 0, 0), new(255, 255, 255), new(1, 1, 2, 1), new(7, 7, 7, 7)], 4, false },
        { "", 259, 256, [new(128, 128, 128, 128), new(0, 0, 0, 0), new(255, 255, 255), new(2, 1, 1, 1), new(7, 7, 7, 7)], 4, false },
        { "", 259, 256, [new(128, 128, 128, 128), new(0, 0, 0, 0), new(255, 255, 255), new(1, 1, 1, 2), new(7, 7, 7, 7)], 4, false },
        { "", 259, 256, [new(128, 128, 128, 128), new(0, 0, 0, 0), new(255, 255, 255), new(1, 2, 1, 1), new(7, 7, 7, 7)], 4, false },
        { "", 255, 256, Whites, 4, false },
    };

    [Theory, MemberData(nameof(Pictures))]
    public void ALargePictureOfPremultipliedWhiteIsKeptInOneChannelAndReadsBackTheSame(
        string kind, int width, int height, Color32[] pixels, int bytesAPixel, bool switchedOff)
    {
        using var game = EngineRun.Empty(new RunSetup { Without = switchedOff ? [Trait.OneChannelPictures] : [] });
        // Picks the pixels in the order 0, 2, 4, 2, 4, 1 and so on, which uses all five and
        // repeats after 15. As 259 is no multiple of 15, each row starts at another place in the
        // pattern, and a row read back out of line would show.
        var tiled = Enumerable.Range(0, width * height).Select(i => pixels[i * 7 / 3 % pixels.Length]).ToArray();
        var picture = new Texture2D(width, height, tiled) { Filter = TextureFilter.Point };
        var target = new RenderTexture(width, height);

        Graphics.Blit(picture, target);
        var read = Graphics.ReadPixels(target).Pixels;
        var held = Held();
        picture.Destroy();
        game.Screenshot();
        var left = Held();

        Assert.Equal(tiled, read);
        // The difference between the two readings is what this picture alone held, whatever else
        // is listed under the same kind.
        Assert.Equal((1, width * height * bytesAPixel), (held.Count - left.Count, held.Bytes - left.Bytes));

        DeviceMemory.Holding Held() =>
            game.Device.Memory.Largest.SingleOrDefault(held => held.Kind == $"picture {width}x{height}{kind}").Holding;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMeshThatNoFrameDrawsForLongGivesBackItsBuffersAndIsFilledAgainWhenShown(bool switchedOff)
    {
        const int SquareBytes = 4 * 40 + 6 * 2;
        using var game = EngineRun.Empty(new RunSetup { Without = switchedOff ? [Trait.IdleMeshes] : [] });
        game.Add(new Camera { Background = Color.Black }).At(0, 0, -3);
        var square = game.Add(new MeshRenderer(
            new Mesh([.. Mesh.Quad.Vertices], Mesh.Quad.Indices), Material.Unlit(Texture2D.White).SetColor("_Color", Color.Rgb(0xff3344))));
        var shown = game.Screenshot();
        var filled = MeshBytes();

        square.Enabled = false;
        game.Screenshot();
        game.Step(GlDevice.IdleMeshFrames / 2);
        // Half the idle time must not empty the buffers; the full idle time that follows takes the
        // mesh past the limit.
        Assert.Equal(filled, MeshBytes());
        game.Step(GlDevice.IdleMeshFrames);
        var emptied = MeshBytes();
        if (switchedOff)
        {
            Assert.Equal(filled, emptied);
            return;
        }
        // Other meshes may have gone idle as well, so more than the square's 172 bytes may be
        // given back.
        Assert.True(emptied <= filled - SquareBytes, $"{filled} bytes of meshes became {emptied}.");

        square.Enabled = true;
        Assert.Equal(shown.Pixels, game.Screenshot().Pixels);
        // Showing the square fills its own buffers again and no others, hence the exact sum.
        Assert.Equal(emptied + SquareBytes, MeshBytes());

        long MeshBytes() => game.Device.Memory.Largest.Where(kind => kind.Kind == "mesh buffers").Sum(kind => kind.Holding.Bytes);
    }
}
