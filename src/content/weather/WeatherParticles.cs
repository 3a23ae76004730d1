using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Game.Core;
using Zenvale.Game.World;

namespace Zenvale.Content.Weather;

/// <summary>
/// The rain and snow that ride on the camera: a root, a first child that the speed tilts, the falling emitters under it
/// and a mist beside them.
/// </summary>
public static class WeatherParticles
{
    private const float VolumeAbove = 7f;
    private const float VolumeAhead = 4f;
    private const float SnowClock = 0.02f;
    private const int SnowMaxCount = 2000;
    private const int PictureSize = 32;
    private static readonly Vector3 RainBox = new(6f, 6f, 0.5f);
    private static readonly Vector3 SnowBox = new(12f, 12f, 0.5f);
    private static readonly Vector3 MistBox = new(14f, 2f, 14f);
    private static readonly Lazy<Texture2D> Streak = new(() => Picture(StreakPixel));
    private static readonly Lazy<Texture2D> Flake = new(() => Picture(FlakePixel));

    public static void Build(Node root, weatherManager manager)
    {
        var rain = new Node("Rain", root);
        var slant = new Node("Rain Slant", rain);
        manager.RainParticle = rain;
        manager.RainParticle1 = Faller(slant, "Rain Near", RainBox, rate: 700, speed: 16f, lifetime: 1f, size: 0.55f,
            new SKColor(214, 226, 240, 140), Streak.Value);
        manager.RainParticle2 = Faller(slant, "Rain Far", RainBox * 2f, rate: 260, speed: 16f, lifetime: 2f,
            size: 0.9f, new SKColor(200, 212, 230, 90), Streak.Value);
        manager.RainFogParticle = Mist(rain, "Rain Mist", new SKColor(180, 190, 204, 36));
        rain.SetActive(false);

        var snow = new Node("Snow", root);
        var fall = new Node("Snow Fall", snow);
        manager.SnowParticle = snow;
        // Snow runs on a slow clock that the car's speed quickens, so its own numbers are fifty times the felt ones.
        var flakes = Emitter(fall, SnowBox, rate: 260 / SnowClock, speed: 2f / SnowClock, lifetime: 8f * SnowClock,
            size: 0.07f, new SKColor(255, 255, 255, 240), Flake.Value);
        flakes.SimulationSpeed = SnowClock;
        flakes.MaxCount = SnowMaxCount;
        manager.SnowFogParticle = Mist(snow, "Snow Mist", new SKColor(230, 236, 244, 44));
        snow.SetActive(false);
        foreach (var emitter in new[]
                 {
                     manager.RainParticle1, manager.RainParticle2, manager.RainFogParticle, flakes,
                     manager.SnowFogParticle,
                 })
        {
            CapByParticleOption(root, emitter);
        }
    }

    /// <summary>The emitter's own cap at high particles, a half of it at medium, a quarter at low and none off. The
    /// cap sits on the root, which stays on while rain and snow come and go.</summary>
    private static void CapByParticleOption(Node root, ParticleEmitter? emitter)
    {
        if (emitter == null)
        {
            return;
        }

        var full = emitter.MaxCount;
        root.Add(new ParticleQualityControl
        {
            MainParticle = emitter,
            MaxParticlesQuality = [0, full / 4, full / 2, full],
        });
    }

    private static ParticleEmitter Faller(Node parent, string name, Vector3 box, float rate, float speed,
        float lifetime, float size, SKColor colour, Texture texture) =>
        Emitter(new Node(name, parent), box, rate, speed, lifetime, size, colour, texture);

    private static ParticleEmitter Emitter(Node node, Vector3 box, float rate, float speed, float lifetime,
        float size, SKColor colour, Texture texture)
    {
        // The emitter looks down from above and ahead of the camera; the slant above it turns the whole volume.
        node.Transform.LocalPosition = new Vector3(0, VolumeAbove, VolumeAhead);
        node.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return node.Add(new ParticleEmitter
        {
            WorldSpace = false,
            SpawnBox = box,
            Rate = rate,
            Speed = speed,
            Lifetime = lifetime,
            SpreadDegrees = 2f,
            StartSize = size,
            EndSize = size,
            StartColour = colour,
            EndColour = colour,
            MaxCount = (int)(rate * lifetime * 1.3f),
            Texture = texture,
        });
    }

    private static ParticleEmitter Mist(Node parent, string name, SKColor colour)
    {
        var node = new Node(name, parent);
        node.Transform.LocalPosition = new Vector3(0, 0.5f, 8f);
        return node.Add(new ParticleEmitter
        {
            WorldSpace = false,
            SpawnBox = MistBox,
            Rate = 6f,
            Speed = 0.6f,
            Lifetime = 6f,
            SpreadDegrees = 90f,
            StartSize = 6f,
            EndSize = 10f,
            StartColour = colour.WithAlpha(0),
            EndColour = colour,
            MaxCount = 48,
        });
    }

    private static Texture2D Picture(Func<float, float, byte> alpha)
    {
        var texture = Texture2D.Later(PictureSize, PictureSize, () => Fill(alpha));
        texture.Wrap = TextureWrap.Clamp;
        return texture;
    }

    private static byte[] Fill(Func<float, float, byte> alpha)
    {
        const int size = PictureSize;
        var rgba = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var i = ((y * size) + x) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = 255;
                rgba[i + 3] = alpha((x + 0.5f) / size * 2 - 1, (y + 0.5f) / size * 2 - 1);
            }
        }

        return rgba;
    }

    /// <summary>A thin upright streak, bright in the middle.</summary>
    private static byte StreakPixel(float x, float y)
    {
        var across = Math.Max(0, 1 - (MathF.Abs(x) / 0.12f));
        var along = Math.Max(0, 1 - (y * y));
        return (byte)(255 * across * along);
    }

    private static byte FlakePixel(float x, float y) =>
        (byte)(255 * Math.Clamp(1.2f - (MathF.Sqrt((x * x) + (y * y)) * 1.4f), 0, 1));
}
