/*
 * Paints the faces of buttons, toggles, tabs, sliders and text fields onto a Skia canvas, leaving
 * out their text. Each public painter first calls Open, which turns away rectangles that can't be
 * drawn, starts a faded layer and moves the origin to the control's corner, so the rest is drawn
 * in local coordinates from 0,0. The painters then work from back to front: glow or shadow, fill,
 * clipped shading, and rim or knob on top. Each ends by handing the number from Open to Layer.End.
 * Nothing is kept between calls, so a face depends only on the arguments and the shared palette.
 */
using SkiaSharp;

namespace Zenvale.Content.Screens.Kit;

/// <summary>Button faces for every control in the kit; labels are drawn on top by the widget.</summary>
public static class ButtonPainter
{
    /// <summary>
    /// Slant as a share of the height, so the lean looks the same at any size: a face 50 high leans
    /// by 16. Tabs use 0.6 of it, and square icons use a ratio of their own.
    /// </summary>
    private const float SlantRatio = 0.32f;
    /// <summary>
    /// Pixels a pressed face loses at the left, top and right; the bottom loses half as much.
    /// </summary>
    private const float PressInset = 2f;
    private const float HoverBrightness = 1.18f;
    private const float PressBrightness = 0.72f;
    /// <summary>
    /// Glow halves this before using it as the blur sigma, so the sigma is 5.
    /// </summary>
    private const float GlowBlur = 10f;
    /// <summary>
    /// Width that stays visible; Rim and AccentRim stroke at twice this and clip the outer half
    /// away.
    /// </summary>
    private const float RimWidth = 2f;
    private const float SliderTrackRatio = 0.22f;
    /// <summary>
    /// Radius of the fully grown knob as a share of the height, which is also the margin kept at
    /// both ends of the track.
    /// </summary>
    private const float KnobRatio = 0.42f;

    /// <summary>Main call to action: slanted accent gradient with a glossy top.</summary>
    public static void Primary(SKCanvas canvas, SKRect rect, float alpha, ControlState state)
    {
        // Open may shrink rect through the ref, so sizes must be read after this call. A negative
        // result means no layer is open, and Layer.End must then be skipped.
        var save = Open(canvas, ref rect, alpha, state);
        if (save < 0)
        {
            return;
        }

        var slant = rect.Height * SlantRatio;
        var path = Shapes.Slanted(rect.Width, rect.Height, slant);
        var local = new SKRect(0, 0, rect.Width, rect.Height);
        // Hovered and selected faces glow, while normal and disabled ones cast a shadow. A pressed
        // face gets neither, so it looks pushed in.
        if (state == ControlState.Hovered || state == ControlState.Selected)
        {
            Glow(canvas, path, Palette.AccentGlow, state == ControlState.Hovered ? 0.8f : 0.5f);
        }
        else if (state != ControlState.Pressed)
        {
            PanelPainter.DrawShadow(canvas, path, 8f, 4f);
        }

        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = state switch
            {
                ControlState.Disabled => SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(local.Right, 0),
                    [new SKColor(0x4A, 0x4F, 0x5E), new SKColor(0x3A, 0x3E, 0x4A)], SKShaderTileMode.Clamp),
                ControlState.Hovered => Palette.AccentShader(local, HoverBrightness),
                ControlState.Pressed => Palette.AccentShader(local, PressBrightness),
                _ => Palette.AccentShader(local),
            };
            canvas.DrawPath(path, fill);
        }

        // The shading below is made of plain rectangles, and this clip cuts them to the slanted
        // outline. The matching Restore has to come before Layer.End so that saves and restores
        // stay paired.
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        if (state == ControlState.Pressed)
        {
            InnerShadow(canvas, local);
        }
        else if (state != ControlState.Disabled)
        {
            Gloss(canvas, local, state == ControlState.Hovered ? (byte)0x70 : (byte)0x50);
        }

        // A dark strip 3 pixels high along the lower edge gives the face some thickness in every
        // state.
        using (var bottom = new SKPaint { Color = new SKColor(0, 0, 0, 0x40) })
        {
            canvas.DrawRect(new SKRect(0, local.Bottom - 3f, local.Right, local.Bottom), bottom);
        }

        canvas.Restore();
        if (state == ControlState.Selected)
        {
            // Selection shows as a nearly opaque white rim 3 pixels wide, against a faint 1.5 for
            // the other states.
            Rim(canvas, path, SKColors.White.WithAlpha(0xE0), RimWidth * 1.5f);
        }
        else
        {
            Rim(canvas, path, SKColors.White.WithAlpha(state == ControlState.Disabled ? (byte)0x18 : (byte)0x38), 1.5f);
        }

        Layer.End(canvas, save);
    }

    /// <summary>Secondary action: glass with an accent rim.</summary>
    public static void Secondary(SKCanvas canvas, SKRect rect, float alpha, ControlState state)
    {
        var save = Open(canvas, ref rect, alpha, state);
        if (save < 0)
        {
            return;
        }

        var slant = rect.Height * SlantRatio;
        var path = Shapes.Slanted(rect.Width, rect.Height, slant);
        var local = new SKRect(0, 0, rect.Width, rect.Height);
        if (state == ControlState.Hovered)
        {
            Glow(canvas, path, Palette.AccentGlow, 0.55f);
        }

        // Scales only the glass. Selected falls to the default 1 because the accent tint below
        // marks it instead.
        var brightness = state switch
        {
            ControlState.Hovered => 1.35f,
            ControlState.Pressed => 0.6f,
            ControlState.Disabled => 0.7f,
            _ => 1f,
        };
        PanelPainter.FillGlass(canvas, path, local, brightness);
        if (state == ControlState.Selected || state == ControlState.Pressed)
        {
            using var tint = new SKPaint { IsAntialias = true };
            tint.Shader = Palette.AccentShader(local);
            // With a shader set, the paint colour adds only its alpha, so this is the tint's
            // opacity: 0x50 is about 31% for selected and 0x30 about 19% for pressed. The glass
            // still shows through.
            tint.Color = SKColors.White.WithAlpha(state == ControlState.Selected ? (byte)0x50 : (byte)0x30);
            canvas.DrawPath(path, tint);
        }

        // A disabled face swaps the accent gradient for one flat grey, on top of the extra fade
        // that Open applies.
        if (state == ControlState.Disabled)
        {
            Rim(canvas, path, Palette.TextDisabled, RimWidth);
        }
        else
        {
            AccentRim(canvas, path, local, state == ControlState.Hovered ? RimWidth * 1.5f : RimWidth);
        }

        Layer.End(canvas, save);
    }

    /// <summary>Square-ish icon button: a circle, or a slanted square when <paramref name="round"/> is false.</summary>
    public static void Icon(SKCanvas canvas, SKRect rect, float alpha, ControlState state, bool round = true)
    {
        // Takes the largest square that fits and centres it, so a 60x40 rectangle gives a 40x40
        // face moved 10 to the right.
        var side = Math.Min(rect.Width, rect.Height);
        var square = SKRect.Create(rect.MidX - (side / 2f), rect.MidY - (side / 2f), side, side);
        // The square is passed by ref, so a press turns 40x40 into 36x37; local is built from the
        // result and need not be exactly square.
        var save = Open(canvas, ref square, alpha, state);
        if (save < 0)
        {
            return;
        }

        var local = new SKRect(0, 0, square.Width, square.Height);
        SKPath path;
        if (round)
        {
            path = Shapes.Pill(local.Width, local.Height);
        }
        else
        {
            path = Shapes.Slanted(local.Width, local.Height, local.Height * 0.18f);
        }

        if (state == ControlState.Hovered)
        {
            Glow(canvas, path, Palette.AccentGlow, 0.6f);
        }
        else if (state != ControlState.Pressed)
        {
            PanelPainter.DrawShadow(canvas, path, 6f, 3f);
        }

        // Selected and pressed icons get a solid accent fill, and the other states stay glass. The
        // clip is needed only here, for the gloss or inner shadow.
        if (state == ControlState.Selected || state == ControlState.Pressed)
        {
            using var fill = new SKPaint { IsAntialias = true };
            fill.Shader = Palette.AccentShader(local, state == ControlState.Pressed ? PressBrightness : 1f, true);
            canvas.DrawPath(path, fill);
            canvas.Save();
            canvas.ClipPath(path, SKClipOperation.Intersect, true);
            if (state == ControlState.Pressed)
            {
                InnerShadow(canvas, local);
            }
            else
            {
                Gloss(canvas, local, 0x50);
            }

            canvas.Restore();
        }
        else
        {
            PanelPainter.FillGlass(canvas, path, local, state == ControlState.Hovered ? 1.4f : 1f);
        }

        // Pressed shares the default faint rim, since its darkened fill already sets it apart.
        var rim = state switch
        {
            ControlState.Hovered => Palette.AccentStart,
            ControlState.Disabled => Palette.TextDisabled.WithAlpha(0x80),
            ControlState.Selected => SKColors.White.WithAlpha(0xC0),
            _ => SKColors.White.WithAlpha(0x40),
        };
        Rim(canvas, path, rim, state == ControlState.Hovered ? RimWidth * 1.5f : RimWidth);
        Layer.End(canvas, save);
    }

    /// <summary>On/off pill: glass with the knob left when off, accent with a checked knob right when on.</summary>
    public static void Toggle(SKCanvas canvas, SKRect rect, float alpha, ControlState state, bool on)
    {
        var save = Open(canvas, ref rect, alpha, state);
        if (save < 0)
        {
            return;
        }

        var local = new SKRect(0, 0, rect.Width, rect.Height);
        var path = Shapes.Pill(local.Width, local.Height);
        if (state == ControlState.Hovered)
        {
            // An off toggle glows in a neutral text colour, so hovering it can't be mistaken for
            // being on.
            Glow(canvas, path, on ? Palette.AccentGlow : Palette.TextSecondary, 0.5f);
        }

        if (on)
        {
            using var fill = new SKPaint { IsAntialias = true };
            var dim = state == ControlState.Disabled;
            var brightness = state == ControlState.Pressed ? PressBrightness : 1f;
            // Disabled is tested first and gives flat grey. Otherwise hover brightens, a press
            // darkens and the other states keep 1.
            fill.Shader = dim
                ? SKShader.CreateColor(new SKColor(0x4A, 0x4F, 0x5E))
                : Palette.AccentShader(local, state == ControlState.Hovered ? HoverBrightness : brightness);
            canvas.DrawPath(path, fill);
        }
        else
        {
            PanelPainter.FillGlass(canvas, path, local, state == ControlState.Pressed ? 0.6f : 1f);
        }

        var rimColor = state switch
        {
            ControlState.Hovered => Palette.AccentStart,
            ControlState.Selected => SKColors.White,
            ControlState.Disabled => Palette.TextDisabled.WithAlpha(0x60),
            _ => SKColors.White.WithAlpha(0x40),
        };
        Rim(canvas, path, rimColor, RimWidth);
        // The padding leaves the knob centre half a height from its end. On an 80x40 pill, pad is
        // 4.8 and knobR 15.2, so the centre sits at x 20 when off and x 60 when on.
        var pad = local.Height * 0.12f;
        var knobR = (local.Height / 2f) - pad;
        var knobX = on ? local.Right - pad - knobR : local.Left + pad + knobR;
        var center = new SKPoint(knobX, local.MidY);
        // Drawn before the knob and 1.5 lower, so only a soft edge shows beneath it.
        using (var knobShadow = new SKPaint { IsAntialias = true, Color = Palette.Shadow })
        {
            knobShadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f);
            canvas.DrawCircle(center.X, center.Y + 1.5f, knobR, knobShadow);
        }

        using (var knob = new SKPaint { IsAntialias = true })
        {
            var top = state == ControlState.Disabled ? Palette.TextDisabled : SKColors.White;
            knob.Shader = SKShader.CreateLinearGradient(new SKPoint(0, center.Y - knobR),
                new SKPoint(0, center.Y + knobR), [top, Palette.Shade(top, 0.8f)], SKShaderTileMode.Clamp);
            // A press shrinks the knob by 8% while its shadow keeps its size, which makes the knob
            // seem to sink.
            canvas.DrawCircle(center, state == ControlState.Pressed ? knobR * 0.92f : knobR, knob);
        }

        if (on)
        {
            // A box 1.4 radii wide is the largest that fits in the circle: its corners lie 0.7 x
            // 1.414, or 0.99, radii from the centre.
            var mark = SKRect.Create(center.X - (knobR * 0.7f), center.Y - (knobR * 0.7f), knobR * 1.4f, knobR * 1.4f);
            var markColor = state == ControlState.Disabled ? Palette.Charcoal : Palette.AccentMid;
            // Icon alone would mean the method of that name in this class, so the enum needs the
            // Kit prefix.
            Icons.Draw(canvas, Kit.Icon.Check, mark, markColor, 1f);
        }

        Layer.End(canvas, save);
    }

    /// <summary>One tab in a strip: quiet glass, brighter when hovered, accent underline when selected.</summary>
    public static void Tab(SKCanvas canvas, SKRect rect, float alpha, ControlState state)
    {
        var save = Open(canvas, ref rect, alpha, state);
        if (save < 0)
        {
            return;
        }

        var local = new SKRect(0, 0, rect.Width, rect.Height);
        // Tabs lean less than buttons: 0.32 x 0.6 is 0.192, so a tab 50 high leans by 9.6.
        var slant = local.Height * SlantRatio * 0.6f;
        var path = Shapes.Slanted(local.Width, local.Height, slant);
        // Colours run from top to bottom. Pressed reverses the usual order and is darker at the
        // top, which reads as sunken, and disabled repeats one colour to stay flat.
        var (top, bottom) = state switch
        {
            ControlState.Selected => (new SKColor(0x36, 0x44, 0x66, 0xF0), new SKColor(0x1C, 0x25, 0x3E, 0xF0)),
            ControlState.Hovered => (new SKColor(0x2E, 0x3A, 0x58, 0xC0), new SKColor(0x18, 0x20, 0x36, 0xC0)),
            ControlState.Pressed => (new SKColor(0x10, 0x14, 0x22, 0xE0), new SKColor(0x18, 0x1E, 0x30, 0xE0)),
            ControlState.Disabled => (new SKColor(0x14, 0x18, 0x24, 0x50), new SKColor(0x14, 0x18, 0x24, 0x50)),
            _ => (new SKColor(0x1C, 0x24, 0x3A, 0x80), new SKColor(0x10, 0x15, 0x26, 0x80)),
        };
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, local.Bottom),
                [top, bottom], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, fill);
        }

        if (state == ControlState.Selected)
        {
            using var line = new SKPaint { IsAntialias = true };
            // The accent gradient is fitted to the bar itself, and the clip trims the bar's ends
            // to the slanted sides.
            var bar = new SKRect(0, local.Bottom - 4f, local.Right, local.Bottom);
            line.Shader = Palette.AccentShader(bar);
            canvas.Save();
            canvas.ClipPath(path, SKClipOperation.Intersect, true);
            canvas.DrawRect(bar, line);
            // Gloss covers only the upper half, so on tabs at least 8 high it stays off the 4
            // pixel bar.
            Gloss(canvas, local, 0x30);
            canvas.Restore();
        }
        else if (state == ControlState.Hovered)
        {
            using var line = new SKPaint { IsAntialias = true, Color = Palette.AccentStart.WithAlpha(0x90) };
            canvas.Save();
            canvas.ClipPath(path, SKClipOperation.Intersect, true);
            canvas.DrawRect(new SKRect(0, local.Bottom - 2f, local.Right, local.Bottom), line);
            canvas.Restore();
        }

        Rim(canvas, path, SKColors.White.WithAlpha(state == ControlState.Selected ? (byte)0x50 : (byte)0x20), 1.5f);
        Layer.End(canvas, save);
    }

    /// <summary>Slider: pill track, accent fill up to <paramref name="value"/> (0..1) and a round knob.</summary>
    public static void Slider(SKCanvas canvas, SKRect rect, float alpha, ControlState state, float value)
    {
        // Passes Normal rather than the real state, so the track neither shifts under a press nor
        // gets the disabled fade. The state shows in the knob and the colours below.
        var save = Open(canvas, ref rect, alpha, ControlState.Normal);
        if (save < 0)
        {
            return;
        }

        // Math.Clamp passes NaN through, so it is caught first and treated as 0; infinities clamp
        // to the nearer end.
        var v = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
        var knobR = rect.Height * KnobRatio;
        var trackH = Math.Max(3f, rect.Height * SliderTrackRatio);
        // The track is inset by the full knob radius so the knob stays inside the rectangle at 0
        // and 1. For 200x40 the radius is 16.8, the track runs from 16.8 to 183.2, and a value of
        // 0.25 puts the knob at 58.4.
        var left = knobR;
        var right = rect.Width - knobR;
        // When the control is narrower than the knob, the width is held at 0 instead of going
        // negative, and the knob stays at left for every value.
        var track = SKRect.Create(left, (rect.Height - trackH) / 2f, Math.Max(0f, right - left), trackH);
        using (var back = new SKPaint { IsAntialias = true, Color = new SKColor(0x05, 0x08, 0x12, 0xC0) })
        {
            canvas.DrawRoundRect(track, trackH / 2f, trackH / 2f, back);
        }

        using (var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1f })
        {
            rim.Color = Palette.GlassRim;
            canvas.DrawRoundRect(track, trackH / 2f, trackH / 2f, rim);
        }

        var x = left + (track.Width * v);
        var filled = new SKRect(track.Left, track.Top, x, track.Bottom);
        if (filled.Width > 0f)
        {
            using var fill = new SKPaint { IsAntialias = true };
            // The gradient spans the whole track, not just the filled part, so the colour at a
            // given point stays put as the value changes.
            fill.Shader = state == ControlState.Disabled
                ? SKShader.CreateColor(Palette.TextDisabled)
                : Palette.AccentShader(track, state == ControlState.Hovered ? HoverBrightness : 1f);
            canvas.DrawRoundRect(filled, trackH / 2f, trackH / 2f, fill);
        }

        // The knob grows with attention. At a height of 40 the radius is 13.1 at rest, 15.1
        // hovered and 16.8 pressed, and that last size is the one the track margin allows for.
        var r = state switch
        {
            ControlState.Pressed => knobR,
            ControlState.Hovered => knobR * 0.9f,
            _ => knobR * 0.78f,
        };
        if (state == ControlState.Hovered || state == ControlState.Pressed || state == ControlState.Selected)
        {
            using var halo = new SKPaint { IsAntialias = true, Color = Palette.AccentGlow.WithAlpha(0x60) };
            halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, knobR * 0.25f);
            canvas.DrawCircle(x, rect.Height / 2f, r * 1.05f, halo);
        }

        using (var knob = new SKPaint { IsAntialias = true })
        {
            var top = state == ControlState.Disabled ? Palette.TextDisabled : SKColors.White;
            knob.Shader = SKShader.CreateLinearGradient(new SKPoint(0, (rect.Height / 2f) - r),
                new SKPoint(0, (rect.Height / 2f) + r), [top, Palette.Shade(top, 0.78f)], SKShaderTileMode.Clamp);
            canvas.DrawCircle(x, rect.Height / 2f, r, knob);
        }

        // The accent dot grows faster than the knob on a press, from 0.32 to 0.45 of its radius,
        // and is left out when disabled.
        if (state != ControlState.Disabled)
        {
            using var dot = new SKPaint { IsAntialias = true, Color = Palette.AccentMid };
            canvas.DrawCircle(x, rect.Height / 2f, r * (state == ControlState.Pressed ? 0.45f : 0.32f), dot);
        }

        Layer.End(canvas, save);
    }

    /// <summary>Text entry box; <paramref name="focused"/> lights an accent rim with a glow.</summary>
    public static void TextField(SKCanvas canvas, SKRect rect, float alpha, ControlState state, bool focused)
    {
        // Normal is passed here too, so a press does not move the box and disabling adds no extra
        // fade; fillColor and the rim carry the state.
        var save = Open(canvas, ref rect, alpha, ControlState.Normal);
        if (save < 0)
        {
            return;
        }

        var local = new SKRect(0, 0, rect.Width, rect.Height);
        // Capped at a quarter of the height so low fields don't turn into pills: 20 high gives 5,
        // and 24 or more gives 6.
        var corner = Math.Min(6f, local.Height / 4f);
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(local, corner, corner);
        using var path = builder.Detach();
        if (focused && state != ControlState.Disabled)
        {
            Glow(canvas, path, Palette.AccentGlow, 0.45f);
        }

        var fillColor = state switch
        {
            ControlState.Disabled => new SKColor(0x10, 0x13, 0x1C, 0x90),
            ControlState.Hovered => new SKColor(0x12, 0x19, 0x2E, 0xF0),
            ControlState.Pressed => new SKColor(0x04, 0x06, 0x0E, 0xF0),
            _ => new SKColor(0x07, 0x0B, 0x17, 0xE8),
        };
        using (var fill = new SKPaint { IsAntialias = true, Color = fillColor })
        {
            canvas.DrawPath(path, fill);
        }

        // The shadow under the top edge is drawn in every state, which makes the box look
        // recessed.
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        InnerShadow(canvas, local);
        canvas.Restore();
        // Focus outranks hover, press and selection, but a disabled field ignores it and keeps its
        // faint rim.
        if (focused && state != ControlState.Disabled)
        {
            AccentRim(canvas, path, local, RimWidth);
        }
        else
        {
            var rim = state switch
            {
                ControlState.Hovered => Palette.TextSecondary,
                ControlState.Disabled => Palette.TextDisabled.WithAlpha(0x60),
                ControlState.Selected => Palette.AccentStart.WithAlpha(0xA0),
                _ => Palette.GlassRim.WithAlpha(0x50),
            };
            Rim(canvas, path, rim, state == ControlState.Hovered ? 1.5f : 1f);
        }

        Layer.End(canvas, save);
    }

    /// <summary>Fades, moves the canvas to the rectangle and insets a pressed control.</summary>
    private static int Open(SKCanvas canvas, ref SKRect rect, float alpha, ControlState state)
    {
        // Returns before the canvas is touched, so the caller has nothing to undo.
        if (!Layer.Drawable(rect))
        {
            return -1;
        }

        // Disabled controls fade by a further 30%, so an alpha of 0.5 becomes 0.35. A negative
        // result is passed on, and callers then skip both painting and Layer.End.
        var save = Layer.Begin(canvas, state == ControlState.Disabled ? alpha * 0.7f : alpha);
        if (save < 0)
        {
            return save;
        }

        // Only faces more than 8 pixels on both sides are inset, so tiny ones don't collapse. The
        // top moves 2 and the bottom 1, which shifts the centre down by half a pixel, like a key
        // being pushed.
        if (state == ControlState.Pressed && rect.Width > PressInset * 4f && rect.Height > PressInset * 4f)
        {
            rect = new SKRect(rect.Left + PressInset, rect.Top + PressInset, rect.Right - PressInset,
                rect.Bottom - (PressInset * 0.5f));
        }

        // Must follow the inset, so that local 0,0 is the corner of the face as it will be drawn.
        canvas.Translate(rect.Left, rect.Top);
        return save;
    }

    /// <summary>
    /// The outer blur style paints only outside the path, so glass faces aren't tinted from behind.
    /// The strength replaces the colour's own alpha and must lie in 0..1 to fit a byte: 0.5 gives
    /// 127.
    /// </summary>
    private static void Glow(SKCanvas canvas, SKPath path, SKColor color, float strength)
    {
        using var glow = new SKPaint { IsAntialias = true, Color = color.WithAlpha((byte)(255 * strength)) };
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, GlowBlur / 2f);
        canvas.DrawPath(path, glow);
    }

    /// <summary>
    /// Lightens the top half, fading from the given alpha to a fifth of it, such as 0x50 (80) down
    /// to 16. It draws a plain rectangle, so the caller must clip to the outline first.
    /// </summary>
    private static void Gloss(SKCanvas canvas, SKRect local, byte strength)
    {
        using var gloss = new SKPaint { IsAntialias = true };
        gloss.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, local.Height * 0.5f),
            [SKColors.White.WithAlpha(strength), SKColors.White.WithAlpha((byte)(strength / 5))],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(new SKRect(0, 0, local.Right, local.Height * 0.5f), gloss);
    }

    /// <summary>
    /// Darkens the first 10 pixels below the top edge, or the whole height if that is less; past
    /// that the clamped gradient stays transparent. The caller must have clipped to the outline.
    /// </summary>
    private static void InnerShadow(SKCanvas canvas, SKRect local)
    {
        using var shade = new SKPaint { IsAntialias = true };
        shade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Math.Min(10f, local.Height)),
            [new SKColor(0, 0, 0, 0x70), SKColors.Transparent], SKShaderTileMode.Clamp);
        canvas.DrawRect(local, shade);
    }

    /// <summary>
    /// A stroke is centred on its path, so it is drawn at double width and clipped to the inside. A
    /// width of 2 strokes 4 and shows the inner 2, and the rim never makes the control larger.
    /// </summary>
    private static void Rim(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width * 2f };
        rim.Color = color;
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        canvas.DrawPath(path, rim);
        canvas.Restore();
    }

    /// <summary>
    /// Works like Rim, but the colour comes from the accent gradient stretched over the whole face,
    /// so it runs on smoothly around the outline.
    /// </summary>
    private static void AccentRim(SKCanvas canvas, SKPath path, SKRect local, float width)
    {
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width * 2f };
        rim.Shader = Palette.AccentShader(local);
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        canvas.DrawPath(path, rim);
        canvas.Restore();
    }
}
