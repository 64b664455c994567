/*
 * Checks ray casts, closest points and trigger events against meshes, boxes and spheres. Rays from
 * Down start at height 10, so an expected distance is 10 less the height of the surface. Grid
 * supplies a flat mesh whose texture coordinates equal its positions, so a hit's TextureCoord
 * shows which point of the mesh was met, even after it was moved or folded.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;

namespace Kelda.Engine.Tests.Collision;

public sealed class ColliderTests : IDisposable
{
    readonly EngineRun run = EngineRun.Empty();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_turned_and_stretched_mesh_gives_the_point_normal_and_texture_coordinate_under_the_ray()
    {
        var plate = run.Add(new MeshCollider(Grid(cells: 20)));
        // Turned by 90 degrees about X and stretched along Y, the grid point (u, v) comes to lie
        // at (u, 7, 2v), 3 below the start of the rays.
        plate.Transform.SetPositionAndRotation(new Vector3(0, 7, 0), Quaternion.Euler(90, 0, 0));
        plate.Transform.LocalScale = new Vector3(1, 2, 1);

        // Every other ray runs down a seam or through a corner of the grid.
        for (var i = 0; i < 41 * 41; i++)
        {
            var uv = new Vector2(i % 41, i / 41) / 40;
            Assert.True(plate.Raycast(Down(uv.X, 2 * uv.Y), out var hit), $"missed at {uv}");
            Near.Equal(new Vector3(uv, 3), new Vector3(hit.TextureCoord, hit.Distance));
            Near.Equal(new Vector3(uv.X, 7, 2 * uv.Y), hit.Point);
            Near.Equal(Vector3.Up, hit.Normal);
        }
        Assert.False(plate.Raycast(Down(1.01f, 1), out _));
        Assert.False(plate.Raycast(Down(0.5f, 1), out _, maxDistance: 2.9f));
        Near.Equal(new Vector3(1, 7, 0.33f), plate.ClosestPoint(new Vector3(3, 9, 0.33f)));
        Near.Equal(new Vector3(0.41f, 7, 0.33f), plate.ClosestPoint(new Vector3(0.41f, 5, 0.33f)));
    }

    [Fact]
    public void A_changed_mesh_is_hit_where_it_now_is_and_at_its_nearest_face()
    {
        var mesh = Grid(cells: 8);
        var sheet = run.Add(new MeshCollider(mesh));
        var ray = new Ray(new Vector3(0.25f, 0.5f, -5), Vector3.Forward);
        // Casting before the change matters: anything the collider prepared for the old shape
        // would show up below if it were still in use.
        Assert.True(sheet.Raycast(ray, out _));

        // Folds the right half over, in front of the left.
        foreach (ref var vertex in mesh.Vertices.AsSpan())
            vertex.Position = vertex.UV.X > 0.5f ? new Vector3(1 - vertex.UV.X, vertex.UV.Y, -1) : vertex.Position;
        mesh.Apply();

        // The fold puts u = 0.75 at x = 0.25, 4 from the ray's start and so ahead of the unmoved
        // part at 5.
        Assert.True(sheet.Raycast(ray, out var hit));
        Near.Equal(new Vector3(0.75f, 0.5f, 4), new Vector3(hit.TextureCoord, hit.Distance));
    }

    [Fact]
    public void A_scene_ray_takes_the_nearest_collider_that_is_in_play_and_wanted()
    {
        var box = run.Add(new BoxCollider { Center = new Vector3(0, 2, 0) });
        var ball = run.Add(new SphereCollider { Center = new Vector3(0, 2, 0), IsTrigger = true });
        ball.Transform.LocalScale = new Vector3(2);
        ball.SceneObject.Layer = 3;
        run.Add(new BoxCollider { Center = new Vector3(0, 8, 0), Enabled = false });
        run.Add(new BoxCollider { Center = new Vector3(0, 10, 0) });
        run.Add(new SphereCollider { Center = new Vector3(0, 12, 0) });

        // Scaling by 2 lifts the ball's centre to height 4 and makes its radius 1. At x = 0.28 the
        // surface is 0.96 above that, so the distance is 10 - 4.96 = 5.04. The disabled box, the
        // box in which the ray starts and the sphere behind it must not count.
        Assert.True(Physics.Raycast(Down(0.28f, 0), out var hit));
        Assert.Same(ball, hit.Collider);
        Near.Equal(new Vector3(0.28f, 0.96f, 0), hit.Normal);
        Assert.Equal(5.04f, hit.Distance, 3);

        Assert.True(Physics.Raycast(Down(0, 0), out hit, layers: LayerMask.All.Except(3)));
        Assert.Equal((box, Vector3.Up, 7.5f), (hit.Collider, hit.Normal, hit.Distance));
        Assert.False(Physics.Raycast(Down(0, 0), out _, maxDistance: 7, hitTriggers: false));
    }

    [Fact]
    public void A_trigger_reports_each_touch_once_by_shape_and_not_by_bounds()
    {
        var events = new List<string>();
        var zone = run.Add(new BoxCollider { IsTrigger = true });
        var ball = run.Add(new SphereCollider());
        zone.TriggerEntered += other => events.Add($"in at {other.Transform.Position.X}");
        zone.TriggerExited += other => events.Add($"out at {other.Transform.Position.X}");

        // At 0.9 the bounds overlap, but the box's corner is 0.4 * √2 = 0.57 from the ball's
        // centre, beyond its radius of 0.5. At 0.8 it is 0.42 away, a touch.
        foreach (var place in new[] { 2, 0.9f, 0.8f, 0, 3 })
        {
            ball.Transform.Position = new Vector3(place, place, 0);
            // The second step would repeat an event if a lasting touch were reported again.
            run.Step(2);
        }

        Assert.Equal([$"in at {0.8f}", "out at 3"], events);
    }

    static Ray Down(float x, float z) => new(new Vector3(x, 10, z), Vector3.Down);

    /// <summary>The unit square facing -Z, with each point's position as its texture coordinate.</summary>
    static Mesh Grid(int cells)
    {
        var side = cells + 1;
        var vertices = Enumerable.Range(0, side * side)
            .Select(i => new Vector2(i % side, i / side) / cells)
            .Select(uv => new Vertex(new Vector3(uv, 0), uv, Color32.White));
        // Rows of vertices are one longer than rows of cells. With 8 cells a side, cell 9 is in
        // row 1, column 1, so its first corner is 1 * 9 + 1 = 10.
        var indices = Enumerable.Range(0, cells * cells)
            .Select(cell => cell / cells * side + cell % cells)
            .SelectMany(i => new[] { i, i + side, i + side + 1, i, i + side + 1, i + 1 });
        return new Mesh([.. vertices], [.. indices]);
    }
}
