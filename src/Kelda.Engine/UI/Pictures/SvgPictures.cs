using SkiaSharp;
using Svg.Skia;

namespace Kelda.Engine.UI;

/// <summary>Reads SVG text into pictures that can be drawn at any size.</summary>
public static class SvgPictures
{
    const string WarmUpSample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="g"><stop stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
          <g transform="rotate(5)"><rect width="8" height="8" rx="2" fill="url(#g)"/><circle r="2"/></g>
          <path d="M1 1q3 3 6 0" stroke="#000"/>
        </svg>
        """;

    static readonly Lock Reading = new();

    /// <summary>The first picture and the first letter cost a visible pause, which this spends on another thread.</summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        Read(WarmUpSample).Dispose();
        Fonts.GlyphOf('A', bold: true);
    });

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
