using SkiaSharp;

namespace Zenvale.Content.Screens.Ads;

/// <summary>One of the festival's sponsors: its brand, the slogan's text key, its colours and its product.</summary>
public sealed record Sponsor(string Brand, string SloganKey, SKColor Deep, SKColor Bright,
    Action<SKCanvas, SKRect, float> Product)
{
    /// <summary>The sponsors the advertisements take turns with.</summary>
    public static IReadOnlyList<Sponsor> All { get; } =
    [
        new("VOLTARA", "AD SLOGAN VOLTARA", new SKColor(0x12, 0x05, 0x2E), new SKColor(0x9B, 0xFF, 0x2E),
            SponsorProducts.Can),
        new("GRIPLINE", "AD SLOGAN GRIPLINE", new SKColor(0x05, 0x14, 0x24), new SKColor(0x2E, 0xC8, 0xFF),
            SponsorProducts.Tyre),
        new("AURUM OIL", "AD SLOGAN AURUM", new SKColor(0x1E, 0x0E, 0x02), new SKColor(0xFF, 0xB8, 0x2E),
            SponsorProducts.Bottle),
    ];
}
