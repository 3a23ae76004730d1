using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine.Ui;
using Zenvale.Game.Rewards;

namespace Zenvale.Content.Screens.Garage;

/// <summary>
/// How a piece looks: its share of the prize's picture inside its outline, lit from the top left so the edge reads
/// as a bevel, over a soft shadow that lifts it off the board.
/// </summary>
public static class PuzzlePagePiece
{
    private const float ShadowBlur = 7f;
    private static readonly SKPoint ShadowOffset = new(5f, 9f);
    private const float BevelWidth = 9f;
    private const float EdgeWidth = 1.6f;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The shadow and the dark base that shows until the picture is made.</summary>
    public static void Shadow(SKCanvas canvas, SKRect rect, float alpha, int column, int row)
    {
        using var path = JigsawCut.Outline(column, row, rect);
        using var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = Palette.Shadow.WithAlpha((byte)(170 * alpha)),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur),
        };
        canvas.Save();
        canvas.Translate(ShadowOffset.X, ShadowOffset.Y);
        canvas.DrawPath(path, shadow);
        canvas.Restore();
        using var floor = new SKPaint { IsAntialias = true, Color = Palette.Charcoal.WithAlpha((byte)(255 * alpha)) };
        canvas.DrawPath(path, floor);
    }

    /// <summary>Whether a point of the piece's rectangle lies on the piece: the room round it for the knobs it
    /// doesn't have belongs to whatever lies beneath.</summary>
    public static bool Holds(SKRect rect, SKPoint point, int column, int row)
    {
        using var path = JigsawCut.Outline(column, row, rect);
        return path.Contains(point.X, point.Y);
    }

    /// <summary>A picture image that paints the piece's share of the board's picture, or of its own.</summary>
    public static UiImage Picture(Engine.Node node, PuzzleControl puzzle, int column, int row)
    {
        var image = new UiImage { PointerTarget = false };
        image.Painter = (c, r, a) => Paint(c, r, a, BoardPicture(puzzle) ?? image.Picture, column, row);
        return node.Add(image);
    }

    /// <summary>The board-sized picture of the active prize, once it has been made.</summary>
    public static SKImage? BoardPicture(PuzzleControl puzzle) => PuzzlePagePictures.Board(puzzle);

    private static void Paint(SKCanvas canvas, SKRect rect, float alpha, SKImage? picture, int column, int row)
    {
        using var path = JigsawCut.Outline(column, row, rect);
        var cell = JigsawCut.Cell(rect);
        var board = SKRect.Create(cell.Left - column * cell.Width, cell.Top - row * cell.Height,
            cell.Width * JigsawCut.Columns, cell.Height * JigsawCut.Rows);
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        if (picture != null)
        {
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * alpha)) };
            DrawCover(canvas, board, picture, paint);
        }

        using var bevel = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = BevelWidth * 2,
            Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top),
                new SKPoint(rect.Right, rect.Bottom),
                [SKColors.White.WithAlpha((byte)(130 * alpha)), SKColors.Transparent,
                    SKColors.Black.WithAlpha((byte)(150 * alpha))],
                [0f, 0.5f, 1f], SKShaderTileMode.Clamp),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f),
        };
        canvas.DrawPath(path, bevel);
        canvas.Restore();
        using var edge = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = EdgeWidth,
            Color = SKColors.Black.WithAlpha((byte)(160 * alpha)),
        };
        canvas.DrawPath(path, edge);
    }

    /// <summary>Draws a picture over the whole of a rectangle, cropped rather than squeezed.</summary>
    public static void DrawCover(SKCanvas canvas, SKRect rect, SKImage picture, SKPaint paint)
    {
        var scale = MathF.Max(rect.Width / picture.Width, rect.Height / picture.Height);
        var w = picture.Width * scale;
        var h = picture.Height * scale;
        var target = SKRect.Create(rect.MidX - w / 2, rect.MidY - h / 2, w, h);
        canvas.Save();
        canvas.ClipRect(rect);
        canvas.DrawImage(picture, target, Sampling, paint);
        canvas.Restore();
    }
}
