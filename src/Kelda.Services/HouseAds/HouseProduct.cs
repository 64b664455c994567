using Kelda.Engine.UI;
using SkiaSharp;

namespace Kelda.Services.HouseAds;

/// <summary>A made-up product for the house ads, registered below <see cref="HouseAdRotation.Folder"/>.</summary>
/// <param name="Invitation">The label of its button.</param>
/// <param name="Art">A square picture on a clear ground.</param>
public sealed record HouseProduct(string Name, string Tagline, string Invitation, SKColor Light, SKColor Deep, Sprite Art);
