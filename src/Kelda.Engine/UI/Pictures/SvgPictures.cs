using SkiaSharp;
using Svg.Skia;

namespace Kelda.Engine.UI;

/// <summary>Reads SVG text into pictures that can be drawn at any size.</summary>
public static class SvgPictures
{
    static readonly Lock Reading = new();

    /// <summary>The picture's cull rectangle is the drawing's size. The caller owns the picture.</summary>
    public static SKPicture Read(string svgText)
    {
        lock (Reading)
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(svgText) ?? throw new FormatException("The text is not an SVG picture.");

            // The reader disposes its own picture, so the drawing moves into one that can be kept.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return recorder.EndRecording();
        }
    }
}
