/*
 * Checks that textures painted on demand look right on the GPU, by drawing them on a board and
 * comparing the rendered bytes. One test draws each of the game's pictures, drops its GPU copy and
 * draws it again; the other compares a bitmap uploaded directly with the same bitmap supplied
 * through a callback. Both keep a single scene and swap only the material's main texture, so
 * nothing but the picture can change between two shots. Shown takes the shots, and Painted makes
 * the bitmaps for the second test.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Content.Cars;
using Zenvale.Content.Catalogue;
using Zenvale.Content.Cockpit;
using Zenvale.Content.Places;
using Zenvale.Content.Places.Festival;
using Zenvale.Content.Places.Lake;
using Zenvale.Content.Places.Mountain;
using Zenvale.Content.Race;
using Zenvale.Content.Tracks;
using Zenvale.Content.Weather;
using Zenvale.Engine.Graphics;

namespace Zenvale.Tests.Graphics;

/// <summary>
/// Pictures painted when the GPU needs them keep only their GPU copy: they must show as they would from pixels kept,
/// and the game's own must come out the same each time they are painted again, as for a second window.
/// </summary>
public class PaintedPictureTests
{
    /// <summary>
    /// Side in pixels of the square shots that are compared, independent of the window's size.
    /// </summary>
    private const int Size = 96;

    /// <summary>
    /// Functions rather than textures, so no picture is fetched until the test reaches its row,
    /// with the window already open. The name serves only the failure message. A row that casts
    /// fails with an exception if its material has no Texture2D in that slot.
    /// </summary>
    private static readonly (string Name, Func<Texture2D> Make)[] Pictures =
    [
        ("crowd", () => FestivalTextures.Crowd),
        ("banner", () => FestivalTextures.Banner),
        ("sponsors", () => FestivalTextures.SponsorPanels),
        ("flag", () => FestivalTextures.Flag),
        ("chevron left", () => FestivalTextures.ChevronTo(false)),
        ("asphalt", () => RoadTextures.Asphalt),
        ("dirt", () => RoadTextures.Dirt),
        ("kerb", () => RoadTextures.KerbStripes),
        ("rail", () => RoadTextures.RailBeam),
        ("speckle", () => GroundTexture.Speckle(11, 18, 400)),
        ("strata", () => GroundTexture.Strata(31)),
        ("conifer", () => TreeCards.ConiferPicture),
        ("broadleaf", () => TreeCards.BroadleafPicture),
        ("rev dial", () => CockpitTextures.RevDial),
        ("wiped glass", () => CockpitTextures.GlassFrames[^1]),
        ("streaks", () => CockpitTextures.Streak),
        ("carbon", SurfaceTexture.Carbon),
        ("tyre", () => SurfaceTexture.Tyre(2)),
        ("grille", () => DetailTexture.Make(GrilleStyle.Kidney)),
        ("tail lamp", () => LampTexture.Make(LampStyle.Twin, head: false)),
        ("wet paint", () => WetPaintMap.Texture),
        ("ripples", () => (Texture2D)LakeWater.Material().GetTexture(Material.DetailNormalMap)!),
        ("speaker", () => (Texture2D)TrackMarkers.CabinetMaterial().GetTexture(Material.MainTex)!),
        ("suit badge", () => (Texture2D)SuitBadge.Material(SuitCatalogue.All[2]).GetTexture(Material.MainTex)!),
    ];

    [Fact]
    public void EveryPaintedPictureComesOutTheSameWhenPaintedAgain()
    {
        using var f = new GraphicsFixture();
        // Unlit, so the board shows the picture without the scene's lights playing a part.
        var material = new Material("Picture", ShadingModel.Unlit);
        Camera eye = null!;
        f.Load("Pictures", s =>
        {
            Shapes.Box(s, "Board", new Vector3(0, 0, 5), new Vector3(5, 5, 0.1f), material);
            eye = Shapes.Eye(s, Vector3.Zero, Vector3.UnitZ, Vector3.UnitY);
        });

        // Names are gathered instead of failing at the first mismatch, so one run reports every
        // picture that changed.
        var changed = new List<string>();
        foreach (var (name, make) in Pictures)
        {
            var picture = make();
            material.SetTexture(Material.MainTex, picture);
            var first = Shown(f, eye);

            // Its GPU copy gone, the picture is painted again at its next use.
            picture.Dispose();
            // The material still refers to the same texture object, so this shot forces the
            // repaint. The comparison is exact: a painter that draws from an unseeded random
            // source, or keeps state between calls, would end up in the list.
            if (!first.SequenceEqual(Shown(f, eye)))
            {
                changed.Add(name);
            }
        }

        Assert.True(changed.Count == 0, $"Painted again, these came out otherwise: {string.Join(", ", changed)}.");
    }

    /// <summary>A picture painted on first use shows as the same bitmap made into a picture at once: colour order,
    /// alpha and see-through edges alike, whatever the bitmap's own pixel layout.</summary>
    [Fact]
    public void APicturePaintedLaterShowsAsTheSameBitmapMadeAtOnce()
    {
        using var f = new GraphicsFixture();
        // The transparent queue makes the board blend, so a wrong alpha changes the shot as well
        // as a wrong colour.
        var material = new Material("Picture", ShadingModel.Unlit) { RenderQueue = RenderQueue.Transparent };
        Camera eye = null!;
        f.Load("Layouts", s =>
        {
            Shapes.Box(s, "Board", new Vector3(0, 0, 5), new Vector3(5, 5, 0.1f), material);
            eye = Shapes.Eye(s, Vector3.Zero, Vector3.UnitZ, Vector3.UnitY);
        });
        // The first two differ only in whether colour is stored multiplied by alpha, the first and
        // third only in channel order, so a failure points to the conversion at fault.
        SKImageInfo[] layouts =
        [
            new(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul),
            new(64, 64, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            new(64, 64, SKColorType.Bgra8888, SKAlphaType.Premul),
        ];

        var differing = new List<string>();
        foreach (var layout in layouts)
        {
            // Kept until the end of the pass, so the bitmap is still alive when the first shot
            // draws the texture made from it.
            using var painted = Painted(layout);
            material.SetTexture(Material.MainTex, Texture2D.FromBitmap(painted));
            var atOnce = Shown(f, eye);
            // The callback paints afresh with the same layout; since Painted uses nothing random,
            // both routes start from equal pixels.
            material.SetTexture(Material.MainTex, Texture2D.Later(layout.Width, layout.Height, () => Painted(layout)));
            if (!atOnce.SequenceEqual(Shown(f, eye)))
            {
                differing.Add($"{layout.ColorType} {layout.AlphaType}");
            }
        }

        Assert.True(differing.Count == 0, $"Painted later, these show otherwise: {string.Join(", ", differing)}.");
    }

    /// <summary>Strong colours fading out to the right over soft circles, so alpha and colour order both show.
    /// </summary>
    private static SKBitmap Painted(SKImageInfo layout)
    {
        // The caller owns the returned bitmap; only the canvas and paint are disposed here.
        var bitmap = new SKBitmap(layout);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(layout.Width, 0),
            [new SKColor(255, 40, 0, 255), new SKColor(0, 90, 255, 30)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, layout.Width, layout.Height / 2f, paint);
        // A shader overrides the paint's colour, so it must be cleared or the circle would take on
        // the gradient.
        paint.Shader = null;
        paint.Color = new SKColor(40, 220, 90, 120);
        // At 64 by 64 the circle has its centre at (19.2, 44.8) and radius 16, so its top edge at
        // 28.8 reaches a little into the gradient above 32 and blends with it.
        canvas.DrawCircle(layout.Width * 0.3f, layout.Height * 0.7f, layout.Width * 0.25f, paint);
        return bitmap;
    }

    /// <summary>
    /// Draws the camera's view off screen and returns the raw pixels. Bytes is a managed copy, so
    /// it outlives the image and bitmap disposed here and can be held against a later shot.
    /// </summary>
    private static byte[] Shown(GraphicsFixture f, Camera eye)
    {
        using var image = f.Renderer.RenderToImage(eye, Size, Size);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
