/*
 * Checks how temporary render textures are pooled: a released one goes to the next borrower asking
 * for the same size, and is destroyed once it has lain unborrowed for over half a second.
 */
using Kelda.Engine.Rendering;

namespace Kelda.Engine.Tests.Rendering;

public class TemporaryTextureTests
{
    const string Film = "target Temporary 40x30 4x with depth";
    static readonly Color32 Blue = new(0, 0, 255);

    [Fact]
    public void ASpareServesTheNextBorrowerAndIsFreedWhenNoneComesForHalfASecondAfterWhichANewOneWorks()
    {
        using var game = EngineRun.Empty();
        var first = RenderTexture.GetTemporary(40, 30, forCamera: true);
        Graphics.Clear(first, Blue);
        RenderTexture.ReleaseTemporary(first);
        game.Advance(0.4);

        var again = RenderTexture.GetTemporary(40, 30, forCamera: true);
        Assert.Same(first, again);
        RenderTexture.ReleaseTemporary(again);
        // The wait starts again at the second release: 0.4 s left the texture reusable above, and
        // 0.6 s is past the limit.
        game.Advance(0.6);

        Assert.False(first.IsAlive());
        var made = RenderTexture.GetTemporary(40, 30, forCamera: true);
        Assert.NotSame(first, made);
        Graphics.Clear(made, Blue);
        Assert.All(Graphics.ReadPixels(made).Pixels, pixel => Assert.Equal(Blue, pixel));
        // The device lets the old one go at its next pass.
        Assert.Equal(1, game.Device.Memory.Largest.Single(held => held.Kind == Film).Holding.Count);
    }
}
