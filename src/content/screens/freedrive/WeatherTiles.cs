/*
 * Paints the picker tiles onto a canvas the caller supplies and keeps no state between calls, so
 * the same arguments give the same picture. Sky and Fall each clip to the rounded tile, lay a
 * vertical gradient, draw their details over it and then undo the clip. Clouds and Streaks draw
 * inside that clip and rely on their caller having set it. The scattered dots take their places
 * from Hash, and in Sky and Fall the colours pass through Fade to carry the tile's opacity.
 * PickedFrame is a separate call that sets no clip.
 */
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine.Graphics;
using Zenvale.Game.World;

namespace Zenvale.Content.Screens.FreeDrive;

/// <summary>The pickers' tiles: a sky painted from a preset's colours, clouds and sun or stars; a road under each
/// precipitation; and the accent frame of the picked tile.</summary>
public static class WeatherTiles
{
    /// <summary>
    /// Shared by the clip of both tile kinds and by the picked frame, so the frame keeps following
    /// the tile's corners when this changes.
    /// </summary>
    private const float Corner = 16f;
    private const float FrameWidth = 6f;
    private const int Stars = 18;
    /// <summary>
    /// Counts both the rain streaks and the snowflakes.
    /// </summary>
    private const int Drops = 14;

    /// <summary>
    /// Paints back to front: gradient, then stars and moon or the sun, then the clouds, which may
    /// cover them. A null preset is drawn as SkySettings.Day.
    /// </summary>
    public static void Sky(SKCanvas canvas, SKRect rect, float alpha, SkySettings? sky)
    {
        sky ??= SkySettings.Day;
        // Pairs with the Restore at the end; without it the rounded clip would stay on the canvas
        // and cut off whatever is drawn next.
        canvas.Save();
        using (var clip = new SKRoundRect(rect, Corner))
        {
            canvas.ClipRoundRect(clip, SKClipOperation.Intersect, true);
        }

        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            [Fade(sky.Zenith, alpha), Fade(sky.Horizon, alpha)], SKShaderTileMode.Clamp);
        canvas.DrawRect(rect, paint);
        // A shader takes the place of the paint's colour, so it has to go before the
        // plain-coloured circles below.
        paint.Shader = null;
        // The preset's star value only switches between night and day here; the number of stars
        // drawn is the same for any value above zero.
        if (sky.Stars > 0f)
        {
            paint.Color = Fade(SKColors.White, alpha * 0.9f);
            for (var i = 0; i < Stars; i++)
            {
                var x = rect.Left + rect.Width * Hash(i, 1);
                // Scales the scatter by 0.7 so that stars keep to the upper part: on a tile 100
                // high they start between 0 and 70.
                var y = rect.Top + rect.Height * 0.7f * Hash(i, 2);
                canvas.DrawCircle(x, y, 1.2f + Hash(i, 3) * 1.6f, paint);
            }

            paint.Color = Fade(new SKColor(0xF4, 0xF1, 0xE0), alpha);
            canvas.DrawCircle(rect.Left + rect.Width * 0.72f, rect.Top + rect.Height * 0.3f, rect.Height * 0.13f, paint);
        }
        else
        {
            // A large sun is drawn low, as at dusk or dawn: on a tile 100 high its centre is 62
            // down when SunSize is above 1.6, otherwise 30 down.
            var sunY = rect.Top + rect.Height * (sky.SunSize > 1.6f ? 0.62f : 0.3f);
            // The faint halo goes first, at twice the radius of the disc that is then drawn over
            // its middle.
            paint.Color = Fade(new SKColor(0xFF, 0xF2, 0xC8), alpha * 0.35f);
            canvas.DrawCircle(rect.Left + rect.Width * 0.7f, sunY, rect.Height * 0.22f, paint);
            paint.Color = Fade(new SKColor(0xFF, 0xF6, 0xDC), alpha);
            canvas.DrawCircle(rect.Left + rect.Width * 0.7f, sunY, rect.Height * 0.11f, paint);
        }

        Clouds(canvas, rect, alpha, sky.CloudCover, sky.CloudColour);
        canvas.Restore();
    }

    /// <summary>Puffs across the tile, as many as the preset's cover asks for.</summary>
    private static void Clouds(SKCanvas canvas, SKRect rect, float alpha, float cover, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Fade(colour, alpha * 0.92f) };
        // Cover outside 0 to 1 is clamped, so there are 0 to 9 puffs; 0.4 gives 3.6, rounded to 4.
        // Puff i has the same place at any cover, so a higher cover adds puffs without moving the
        // earlier ones.
        var puffs = (int)MathF.Round(Math.Clamp(cover, 0f, 1f) * 9f);
        for (var i = 0; i < puffs; i++)
        {
            var x = rect.Left + rect.Width * (0.08f + 0.84f * Hash(i, 7));
            var y = rect.Top + rect.Height * (0.2f + 0.45f * Hash(i, 8));
            var r = rect.Height * (0.1f + 0.08f * Hash(i, 9));
            // One puff is three overlapping circles, the side ones smaller and slightly lower, all
            // scaled from r so that the shape holds at any tile size.
            canvas.DrawCircle(x, y, r, paint);
            canvas.DrawCircle(x + r * 0.9f, y + r * 0.25f, r * 0.8f, paint);
            canvas.DrawCircle(x - r * 0.9f, y + r * 0.3f, r * 0.7f, paint);
        }
    }

    /// <summary>
    /// Paints sky, road, lane dashes and finally the sun, rain or snow. The precipitation picks the
    /// colours first, and the switch at the end adds only what falls or shines.
    /// </summary>
    public static void Fall(SKCanvas canvas, SKRect rect, float alpha, weatherManager.Precipitations fall)
    {
        canvas.Save();
        using (var clip = new SKRoundRect(rect, Corner))
        {
            canvas.ClipRoundRect(clip, SKClipOperation.Intersect, true);
        }

        // AfterRain shares the wet road with Rainy but has no case in the switch below, so its
        // tile shows puddles without streaks.
        var wet = fall is weatherManager.Precipitations.Rainy or weatherManager.Precipitations.AfterRain;
        var snowy = fall == weatherManager.Precipitations.Snowy;
        using var paint = new SKPaint { IsAntialias = true };
        var top = fall == weatherManager.Precipitations.Sunny ? new SKColor(0x4A, 0x8C, 0xE0) :
            snowy ? new SKColor(0x9A, 0xA8, 0xBC) : new SKColor(0x58, 0x66, 0x7C);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            [Fade(top, alpha), Fade(Palette.Mix(top, SKColors.White, 0.35f), alpha)], SKShaderTileMode.Clamp);
        canvas.DrawRect(rect, paint);
        paint.Shader = null;

        // The road: dark and dry, glossy with sky reflections when wet, white under snow.
        var road = SKRect.Create(rect.Left, rect.Top + rect.Height * 0.62f, rect.Width, rect.Height * 0.38f);
        paint.Color = Fade(snowy ? new SKColor(0xE8, 0xEE, 0xF6) : new SKColor(0x2C, 0x30, 0x38), alpha);
        canvas.DrawRect(road, paint);
        if (wet)
        {
            paint.Color = Fade(Palette.Mix(top, SKColors.White, 0.5f), alpha * 0.45f);
            canvas.DrawOval(road.MidX - road.Width * 0.18f, road.MidY, road.Width * 0.22f, road.Height * 0.16f, paint);
            canvas.DrawOval(road.MidX + road.Width * 0.24f, road.MidY + road.Height * 0.2f, road.Width * 0.14f,
                road.Height * 0.1f, paint);
        }

        paint.Color = Fade(snowy ? new SKColor(0xB8, 0xC4, 0xD4) : SKColors.White, alpha * 0.85f);
        // Dash and gap are equally long. On a road 100 wide the dash is 12 and the starts are 6,
        // 30, 54 and 78; the next, 102, is past the edge. A zero width ends the loop at once, as
        // the start is then not left of the right edge.
        var dash = road.Width * 0.12f;
        for (var x = road.Left + dash * 0.5f; x < road.Right; x += dash * 2f)
        {
            canvas.DrawRect(x, road.MidY - 2f, dash, 4f, paint);
        }

        switch (fall)
        {
            case weatherManager.Precipitations.Sunny:
                paint.Color = Fade(new SKColor(0xFF, 0xE2, 0x7A), alpha);
                canvas.DrawCircle(rect.Left + rect.Width * 0.5f, rect.Top + rect.Height * 0.3f, rect.Height * 0.14f,
                    paint);
                break;
            case weatherManager.Precipitations.Rainy:
                Streaks(canvas, rect, alpha);
                break;
            case weatherManager.Precipitations.Snowy:
                paint.Color = Fade(SKColors.White, alpha);
                for (var i = 0; i < Drops; i++)
                {
                    // Flake centres stay within the top 60% of the tile, just above the road,
                    // which begins at 62%.
                    canvas.DrawCircle(rect.Left + rect.Width * Hash(i, 4), rect.Top + rect.Height * 0.6f * Hash(i, 5),
                        2.5f + 2f * Hash(i, 6), paint);
                }

                break;
        }

        canvas.Restore();
    }

    private static void Streaks(SKCanvas canvas, SKRect rect, float alpha)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2.5f,
            StrokeCap = SKStrokeCap.Round,
            Color = Fade(new SKColor(0xD6, 0xE6, 0xFF), alpha * 0.9f),
        };
        for (var i = 0; i < Drops; i++)
        {
            var x = rect.Left + rect.Width * Hash(i, 4);
            var y = rect.Top + rect.Height * 0.55f * Hash(i, 5);
            // Every streak has the same slant, 5 left and 16 down, in canvas units that do not
            // scale with the tile.
            canvas.DrawLine(x, y, x - 5f, y + 16f, paint);
        }
    }

    /// <summary>The accent frame and a check in the corner of the picked tile.</summary>
    public static void PickedFrame(SKCanvas canvas, SKRect rect, float alpha)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = FrameWidth };
        paint.Shader = Palette.AccentShader(rect);
        // A stroke is centred on its outline, so insetting by half the width, 3, puts its outer
        // edge on the tile's edge.
        var inner = SKRect.Inflate(rect, -FrameWidth / 2f, -FrameWidth / 2f);
        canvas.DrawRoundRect(inner, Corner, Corner, paint);
        var side = rect.Height * 0.3f;
        var badge = SKRect.Create(rect.Right - side - 6f, rect.Top + 6f, side, side);
        // The badge reuses the paint, accent shader included; only the style changes from outline
        // to fill.
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawOval(badge, paint);
        Icons.Draw(canvas, Icon.Check, SKRect.Inflate(badge, -side * 0.2f, -side * 0.2f), Palette.TextPrimary, alpha);
    }

    /// <summary>
    /// Multiplies the colour's own alpha instead of replacing it, and truncates: an opaque colour
    /// at 0.5 gives 127. The clamp keeps an alpha outside 0 to 1 from wrapping round in the byte
    /// cast.
    /// </summary>
    private static SKColor Fade(SKColor colour, float alpha) =>
        colour.WithAlpha((byte)Math.Clamp((int)(colour.Alpha * alpha), 0, 255));

    /// <summary>A fixed scatter in [0, 1) for the n-th dot of a kind.</summary>
    private static float Hash(int n, int kind)
    {
        // Relies on integer overflow wrapping round. The result depends on n and kind alone, so
        // dots stay put from one repaint to the next, and a different kind gives each property of
        // a dot its own scatter. The last step leaves multiples of 0.001, at most 0.999.
        var h = (uint)(n * 374761393 + kind * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        return (h ^ (h >> 16)) % 1000 / 1000f;
    }
}
