/*
 * Checks the switches for the engine's performance measures: their names, how a list of them is
 * parsed, and which apply when a graphics card draws instead of the processor. A second test draws
 * a heavy mesh with one measure on and off, and expects the same picture.
 */
using Kelda.Engine.Rendering;

namespace Kelda.Engine.Tests;

public class TraitTests
{
    [Fact]
    public void EachMeasureHasASwitchByItsNameAndThoseForTheProcessorAloneAreOffOnAGraphicsCard()
    {
        Assert.Equal(
            ["partial-redraw", "occluders", "handover", "idle-meshes", "one-channel-pictures", "two-byte-indices",
                "sixteen-bit-sound"],
            Traits.AllNames);
        // Spaces and empty entries are skipped, but a single unknown name, here "occluder" without
        // its s, makes the whole result null.
        Assert.Equal([Trait.Handover, Trait.SixteenBitSound], Traits.Parse(" handover,sixteen-bit-sound,"));
        Assert.Null(Traits.Parse("handover,occluder"));

        Assert.Equal(
            [Trait.IdleMeshes, Trait.OneChannelPictures, Trait.TwoByteIndices, Trait.SixteenBitSound],
            Enum.GetValues<Trait>().Where(trait => Traits.IsOn(trait, softwareDevice: false)));
        Assert.All(Enum.GetValues<Trait>(), trait => Assert.True(Traits.IsOn(trait, softwareDevice: true)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongPassIsHandedToTheDriverAsItGoesUnlessSwitchedOffAndLooksTheSameEitherWay(bool switchedOff)
    {
        using var game = EngineRun.Empty(new RunSetup { Without = switchedOff ? [Trait.Handover] : [] });
        game.Add(new Camera { Background = Color.Black }).At(0, 0, -3);
        // Many thousand triangles, one square over and over.
        int[] indices = [.. Enumerable.Range(0, 12_000 * 6).Select(i => Mesh.Quad.Indices[i % 6])];
        game.Add(new SceneObject().With(new MeshRenderer(new Mesh([.. Mesh.Quad.Vertices], indices),
            new Material(Shader.Unlit) { Color = Color.Rgb(0xff3344), Blend = BlendMode.Opaque })));
        var before = game.Device.Handovers;

        var picture = game.Screenshot();

        // The count stands still exactly when the measure is off. With it on, 12,000 squares, or
        // 24,000 triangles, must raise it.
        Assert.Equal(switchedOff, game.Device.Handovers == before);
        // The middle pixel shows the material's colour: 0xff3344 is 255, 51, 68.
        Assert.Equal(new Color32(255, 51, 68), picture[Screen.Size / 2]);
    }
}
