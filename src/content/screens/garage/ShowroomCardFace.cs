/*
 * Builds a car card from the shared template, adds a toggle, and paints a gradient rim that reads
 * the toggle's state at each draw.
 */
using SkiaSharp;
using Zenvale.Content.Screens.Kit;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using static Zenvale.Content.Screens.Widgets;

namespace Zenvale.Content.Screens.Garage;

/// <summary>The car card of the showroom and the store: the shared card with a toggle and a rim while chosen.</summary>
public static class ShowroomCardFace
{
    private const float RimWidth = 5f;
    private const float RimRadius = 18f;

    public static Node Build(Node parent, out Toggle toggle)
    {
        var node = CardTemplates.CarCard(parent);
        // A lambda can't capture an out parameter, so the rim's painter holds this local instead.
        var made = new Toggle { Transition = Transition.None };
        toggle = made;
        node.Add(made);
        var rim = Fill(node, "Chosen");
        Paint(rim, (c, r, a) => Rim(c, r, a, made.IsOn));
        // Fill adds the rim as the last child; moving it to the first place puts it beneath the
        // card's other content.
        rim.SetSiblingIndex(0);
        return node;
    }

    private static void Rim(SKCanvas canvas, SKRect rect, float alpha, bool on)
    {
        if (!on)
        {
            return;
        }

        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = RimWidth,
            Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Right,
                rect.Bottom), [Palette.AccentStart.WithAlpha((byte)(255 * alpha)),
                    Palette.AccentEnd.WithAlpha((byte)(255 * alpha))], SKShaderTileMode.Clamp),
        };
        // SKRect is a struct, so shrinking this copy leaves rect alone. Half the stroke, 2.5 a
        // side, keeps the rim inside the card.
        var inset = rect;
        inset.Inflate(-RimWidth / 2, -RimWidth / 2);
        canvas.DrawRoundRect(inset, RimRadius, RimRadius, paint);
    }
}
