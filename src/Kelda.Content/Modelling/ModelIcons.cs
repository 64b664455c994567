using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using SkiaSharp;

namespace Kelda.Content.Modelling;

/// <summary>Icons that are photographs of models, so that they cannot differ from what the player gets.</summary>
public static class ModelIcons
{
    const float Side = 176;
    const int FilmSide = 352;
    const float Margin = 1.1f;
    const float CameraDistance = 4;

    static readonly Vector3 Studio = new(0, -200, 0);

    /// <summary>
    /// The model as seen from -Z. It is built and photographed once, when the sprite is first needed. That takes a camera
    /// pass, so call <see cref="Sprite.Prepare"/> before a canvas draws it.
    /// </summary>
    public static Sprite Of(string name, Template<SceneObject> model) => Sprite.FromDrawing(name, new Vector2(Side), canvas =>
    {
        using var photograph = SKImage.FromEncodedData(Photograph(model).EncodePng());
        using var shadow = SKImageFilter.CreateDropShadow(0, 3, 2, 2, new SKColor(0x603b2a5c));
        using var paint = new SKPaint { ImageFilter = shadow };
        canvas.DrawImage(photograph, SKRect.Create(Side, Side),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    });

    static Texture2D Photograph(Template<SceneObject> model)
    {
        var subject = model.Instantiate();
        subject.Transform.Position = Studio;
        var seen = Extent(subject);
        var camera = new Camera
        {
            DrawsToScreen = false,
            Orthographic = true,
            OrthographicSize = MathF.Max(seen.Extents.X, seen.Extents.Y) * Margin,
            Far = 2 * CameraDistance,
            ClearMode = ClearMode.SolidColor,
            Background = Color.Clear,
        };
        var tripod = new SceneObject("Icon camera").Placed(seen.Center + Vector3.Back * CameraDistance).With(camera);
        var film = new RenderTexture(FilmSide, FilmSide) { HasDepth = true, Antialiased = true };
        SceneManager.Add(tripod);
        camera.RenderInto(film);
        var photograph = Graphics.ReadPixels(film);

        film.Destroy();
        tripod.Destroy();
        subject.SetActive(false);
        subject.Destroy();
        return photograph;
    }

    // From the vertices, since the box of a tilted mesh is far larger than the mesh.
    static Bounds Extent(SceneObject subject)
    {
        var points = subject.GetAllInChildren<MeshRenderer>()
            .SelectMany(part => part.Mesh.Vertices.Select(vertex => part.Transform.TransformPoint(vertex.Position)))
            .ToList();
        return new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }
}
