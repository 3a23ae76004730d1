/*
 * Builds the graphics tab as nine rows, from the overall quality down to the particles. Each row
 * hands its choices to Option together with the GameSettings methods they run, then stores the
 * returned toggles in GameSettings by position. The number passed to Option is the row's place in
 * the tab, so a new row in the middle means renumbering those after it.
 */
using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Content.Screens;

public static partial class SettingsScreen
{
    private static void BuildGraphics(Node tab, GameSettings s)
    {
        // Five choices, with CUSTOM last: the first four toggles are stored together and q[4] on
        // its own.
        var q = Option(tab, 0, "Quality", "QUALITY",
            C(nameof(s.LowQuality), "LOW", s.LowQuality),
            C(nameof(s.MediumQuality), "MEDIUM", s.MediumQuality),
            C(nameof(s.HighQuality), "HIGH", s.HighQuality),
            C(nameof(s.UltraQuality), "ULTRA", s.UltraQuality),
            C(nameof(s.CustomQuality), "CUSTOM", s.CustomQuality));
        (s.LowQuality_Toggle, s.MediumQuality_Toggle, s.HighQuality_Toggle, s.UltraQuality_Toggle) =
            (q[0], q[1], q[2], q[3]);
        s.CustomQuality_Toggle = q[4];

        // Labels made of a number, as here, in the frame rates and in the anti-aliasing factors,
        // go through Fixed, unlike the worded ones.
        var r = Option(tab, 1, "Resolution", "RESOLUTION",
            Fixed(nameof(s.Resolution1200p), "1200p", s.Resolution1200p),
            Fixed(nameof(s.Resolution1500p), "1500p", s.Resolution1500p),
            Fixed(nameof(s.Resolution1800p), "1800p", s.Resolution1800p),
            Fixed(nameof(s.Resolution2200p), "2200p", s.Resolution2200p));
        (s.Resolution1200p_Toggle, s.Resolution1500p_Toggle, s.Resolution1800p_Toggle, s.Resolution2200p_Toggle) =
            (r[0], r[1], r[2], r[3]);

        var f = Option(tab, 2, "FrameRate", "FRAME RATE",
            Fixed(nameof(s.FrameRate30fps), "30 FPS", s.FrameRate30fps),
            Fixed(nameof(s.FrameRate60fps), "60 FPS", s.FrameRate60fps),
            Fixed(nameof(s.FrameRate90fps), "90 FPS", s.FrameRate90fps),
            Fixed(nameof(s.FrameRate120fps), "120 FPS", s.FrameRate120fps));
        (s.FrameRate30fps_Toggle, s.FrameRate60fps_Toggle, s.FrameRate90fps_Toggle, s.FrameRate120fps_Toggle) =
            (f[0], f[1], f[2], f[3]);

        // The numbers rise with the labels: LOD1 is LOW and LOD4 is ULTRA, so l[0] is the least
        // detail.
        var l = Option(tab, 3, "Detail", "DETAIL",
            C(nameof(s.LOD1), "LOW", s.LOD1),
            C(nameof(s.LOD2), "MEDIUM", s.LOD2),
            C(nameof(s.LOD3), "HIGH", s.LOD3),
            C(nameof(s.LOD4), "ULTRA", s.LOD4));
        (s.LOD1_Toggle, s.LOD2_Toggle, s.LOD3_Toggle, s.LOD4_Toggle) = (l[0], l[1], l[2], l[3]);

        var sh = Option(tab, 4, "Shadows", "SHADOWS",
            C(nameof(s.ShadowOff), "OFF", s.ShadowOff),
            C(nameof(s.ShadowLow), "LOW", s.ShadowLow),
            C(nameof(s.ShadowMedium), "MEDIUM", s.ShadowMedium),
            C(nameof(s.ShadowHigh), "HIGH", s.ShadowHigh));
        (s.ShadowOff_Toggle, s.ShadowLow_Toggle, s.ShadowMedium_Toggle, s.ShadowHigh_Toggle) =
            (sh[0], sh[1], sh[2], sh[3]);

        // Mixes both kinds of label: OFF is a word, the two factors are not. The order still
        // decides the index, so a[0] is off and a[2] is 4×.
        var a = Option(tab, 5, "AntiAliasing", "ANTI-ALIASING",
            C(nameof(s.AntiAliasingOff), "OFF", s.AntiAliasingOff),
            Fixed(nameof(s.AntiAliasing2x), "2×", s.AntiAliasing2x),
            Fixed(nameof(s.AntiAliasing4x), "4×", s.AntiAliasing4x));
        (s.AntiAliasingOff_Toggle, s.AntiAliasing2x_Toggle, s.AntiAliasing4x_Toggle) = (a[0], a[1], a[2]);

        // Here and in the fog row OFF comes first, so index 0 is the off toggle. The on and off
        // rows for driving aids and music run the other way round, so a row copied from there
        // needs its indices swapped.
        var g = Option(tab, 6, "Glow", "GLOW",
            C(nameof(s.GlowOff), "OFF", s.GlowOff),
            C(nameof(s.GlowOn), "ON", s.GlowOn));
        (s.GlowOff_Toggle, s.GlowOn_Toggle) = (g[0], g[1]);

        var fog = Option(tab, 7, "Fog", "FOG",
            C(nameof(s.FogOff), "OFF", s.FogOff),
            C(nameof(s.FogOn), "ON", s.FogOn));
        (s.FogOff_Toggle, s.FogOn_Toggle) = (fog[0], fog[1]);

        // Four steps from OFF up to HIGH, with p[0] switching the particles off, as sh[0] does for
        // the shadows.
        var p = Option(tab, 8, "Particles", "PARTICLES",
            C(nameof(s.ParticlesOff), "OFF", s.ParticlesOff),
            C(nameof(s.ParticlesLow), "LOW", s.ParticlesLow),
            C(nameof(s.ParticlesMedium), "MEDIUM", s.ParticlesMedium),
            C(nameof(s.ParticlesHigh), "HIGH", s.ParticlesHigh));
        (s.ParticlesOff_Toggle, s.ParticlesLow_Toggle, s.ParticlesMedium_Toggle, s.ParticlesHigh_Toggle) =
            (p[0], p[1], p[2], p[3]);
    }
}
