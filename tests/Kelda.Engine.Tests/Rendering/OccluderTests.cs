using Kelda.Engine.Rendering;

namespace Kelda.Engine.Tests.Rendering;

public class OccluderTests
{
    static readonly Color32 Red = new(255, 0, 0), Blue = new(0, 0, 255), Green = new(0, 255, 0);

    public static TheoryData<string, float, Vector3, float, int, bool> Cases => new()
    {
        // What lies behind the face and within it on the screen is not drawn at all.
        { "wholly hidden", -5, new(0.2f, -0.1f, 2), 0.5f, 0, false },
        // What shows around the face is drawn in the pieces of the screen that it leaves.
        { "larger than the face", -5, new(0, 0, 2), 6, 4, false },
        { "reaching out below the face", -5, new(0, -1.2f, 2), 1.2f, 1, false },
        // What may stand between the eye and the face is drawn whole, and so is all that a face turned away hides.
        { "in front of the face", -5, new(0, 0, -0.5f), 1, 1, false },
        { "seen from behind the face", 5, new(0, 0, -2), 0.5f, 1, false },
        // What is drawn over everything shows through the face.
        { "drawn over all that is nearer", -5, new(0.2f, -0.1f, 2), 0.5f, 1, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WhatAnOccluderHidesIsLeftOutWithoutChangingAPixel(
        string what, float eyeZ, Vector3 behind, float size, int draws, bool overAll)
    {
        Check(what, eyeZ, behind, size, draws, overAll, []);
        // Switched off, they hide nothing, and everything is drawn once and whole.
        Check(what, eyeZ, behind, size, 1, overAll, [Trait.Occluders]);
    }

    static void Check(string what, float eyeZ, Vector3 behind, float size, int draws, bool overAll, Trait[] without)
    {
        using var game = EngineRun.Empty(new RunSetup { Without = without });
        game.Add(new Camera()).At(0.3f, 0.2f, eyeZ).Turned(0, eyeZ > 0 ? 180 : 0, 0);
        var occluder = game.Add(Square(Red, twoSided: true).Scaled(2, 1.5f, 1))
            .Add(new Occluder { Face = new Rect(-0.5f, -0.5f, 1, 1) });
        var counted = game.Add(new SceneObject().With(new CountedRenderer(Blue, overAll)).At(behind).Scaled(size))
            .Get<CountedRenderer>()!;
        game.Add(Square(Green, twoSided: true).At(0, 0, -eyeZ).Scaled(12));

        occluder.Enabled = false;
        var whole = game.Screenshot();
        occluder.Enabled = true;
        counted.Draws = 0;
        // A change of its own has it drawn again, whether or not the occluder changes what is hidden.
        counted.Material.SetFloat("_Shot", 2);
        var spared = game.Screenshot();

        Assert.Equal(draws, counted.Draws);
        Assert.True(whole.Pixels.AsSpan().SequenceEqual(spared.Pixels), $"{what}: the pictures differ.");
    }

    static SceneObject Square(Color32 color, bool twoSided) =>
        new SceneObject().With(new MeshRenderer(Mesh.Quad,
            new Material(Shader.Lit) { Color = color, Blend = BlendMode.Opaque, TwoSided = twoSided }));

    sealed class CountedRenderer(Color32 color, bool overAll)
        : MeshRenderer(Mesh.Quad, new Material(Shader.Lit) { Color = color, TwoSided = true, IgnoresDepth = overAll })
    {
        public int Draws { get; set; }

        protected override void Draw(in DrawContext context)
        {
            Draws++;
            base.Draw(context);
        }
    }
}
