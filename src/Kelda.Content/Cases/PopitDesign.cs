using Kelda.Content.Modelling;
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Game.Cases;
using Kelda.Game.Steps.Popit;

namespace Kelda.Content.Cases;

/// <summary>A case with rows of bubbles below its camera.</summary>
sealed class PopitDesign
{
    const int Columns = 3;
    const int Rows = 5;
    const float TopRow = 0.31f;

    static readonly Vector2 Pitch = new(0.305f, 0.268f);

    readonly CaseDesign shell;
    readonly Mesh[] bubbles;

    /// <param name="colorAt">The colour of a bubble, by its column and its row from the top.</param>
    public PopitDesign(CaseDesign shell, Outline bubble, Func<int, int, Color> colorAt)
    {
        var model = new Bubble(bubble);
        this.shell = shell;
        bubbles =
        [
            .. from row in Enumerable.Range(0, Rows)
               from column in Enumerable.Range(0, Columns)
               select model.At(new Vector2((column - 1) * Pitch.X, TopRow - row * Pitch.Y), colorAt(column, row)),
        ];
    }

    public PhoneCase Build() => shell.Build([.. bubbles.Select(Pressable)]);

    // The boxes meet, so that a tap between two bubbles still presses the nearer one.
    static SkinnedMeshRenderer Pressable(Mesh mesh, int index) => new SceneObject($"Bubble {index + 1}")
        .With(new BoxCollider { Center = mesh.Bounds.Center, Size = new Vector3(Pitch, mesh.Bounds.Size.Z) }, new PopItNode())
        .Add(new SkinnedMeshRenderer(mesh));
}
