/*
 * Checks that a trigger helper calls back for the wanted tag alone, using two colliders that
 * overlap at the same spot.
 */
using _0.SeftoLib.Gameplay;
using Kelda.Engine.Collision;

namespace Kelda.Foundation.Tests.Objects;

public class ColliderHelperTests
{
    [Theory]
    [InlineData("Player", 1)]
    [InlineData("Wall", 0)]
    public void OnlyTheWantedTagIsReportedAndOnlyOnEntering(string tag, int expected)
    {
        using var game = EngineRun.Empty();
        var entries = 0;
        game.Add(new SceneObject().With(
            new ColliderHelper { detectTag = "Player", onTriggerEnter = () => entries++ },
            new SphereCollider { IsTrigger = true }));
        game.Add(new SceneObject { Tag = tag }.With(new SphereCollider()));
        // The overlap lasts for several steps, so a count of 1 shows that staying inside is not
        // reported again.
        game.Step(3);
        Assert.Equal(expected, entries);
    }
}
