/*
 * Fills a scene with a fixed outdoor view for the 3D renderer and hands back the camera that looks
 * at it. Build sets the scene-wide sky, ambient light and fog first, then adds the nodes one by
 * one; the night flag swaps light and colour values while the layout stays the same. AddShape
 * gives a painted prop its own node and material, and GroundMaterial paints the ground's texture
 * in code. The smoke is run forward before Build returns, so it is already spread out in the first
 * picture.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Tests.Graphics;

/// <summary>A little test ground: textured ground, painted shapes, a sun, a lamp, haze, glass and smoke.</summary>
public static class DemoScene
{
    public static Camera Build(Scene scene, bool night)
    {
        var settings = RenderSettings.For(scene);
        settings.Sky = night ? SkySettings.Night : SkySettings.Day;
        // By day the ambient colours and fog stay as RenderSettings.For supplies them; only the
        // sky is set for both times.
        if (night)
        {
            settings.AmbientSky = new SKColor(44, 56, 92);
            settings.AmbientEquator = new SKColor(20, 24, 36);
            settings.AmbientGround = new SKColor(10, 10, 12);
            settings.Fog = new FogSettings { Colour = new SKColor(22, 28, 48), Start = 30, End = 400 };
        }

        var sunNode = scene.Add("Sun");
        sunNode.Transform.LocalEulerAngles = night ? new Vector3(25, 140, 0) : new Vector3(40, 30, 0);
        var sun = sunNode.Add(new Light
        {
            Kind = LightKind.Directional,
            Colour = night ? new SKColor(120, 140, 200) : new SKColor(255, 244, 226),
            Intensity = night ? 0.3f : 2.2f,
        });
        settings.Sun = sun;

        var ground = scene.Add("Ground");
        var plane = MeshBuilder.Plane(new Vector2(400, 400), 4);
        ground.Add(new MeshRenderer { Mesh = plane, SharedMaterial = GroundMaterial() });

        // The height of a box's or ball's centre is half its own height, so it rests on the ground
        // at Y 0: this box is 2 high and sits at Y 1.
        AddShape(scene, "RedBox", MeshBuilder.Box(new Vector3(2, 2, 2)), new Vector3(-3, 1, 8),
            new SKColor(200, 24, 30), 0.85f);
        AddShape(scene, "BlueBall", MeshBuilder.Sphere(1.2f, 32, 20), new Vector3(1.5f, 1.2f, 10),
            new SKColor(20, 70, 200), 0.92f);
        AddShape(scene, "Chrome", MeshBuilder.Sphere(0.8f, 32, 20), new Vector3(4.5f, 0.8f, 7),
            new SKColor(230, 230, 235), 0.95f, 1f);
        AddShape(scene, "Pillar", MeshBuilder.Cylinder(0.5f, 4, 24), new Vector3(-6, 0, 14),
            new SKColor(230, 190, 60), 0.4f);
        // Each point is a distance from the axis and a height. The first and last lie on the axis,
        // at heights 0 and 1.8, which closes the vase's bottom and top.
        Vector2[] vase = [new(0, 0), new(0.6f, 0), new(0.8f, 0.6f), new(0.4f, 1.4f), new(0.5f, 1.8f), new(0, 1.8f)];
        AddShape(scene, "Vase", MeshBuilder.Lathe(vase, 32),
            new Vector3(7, 0, 12), new SKColor(40, 160, 90), 0.7f);
        // Boxes for the distance: heights cycle through 3 to 6, Z through 60, 100 and 140, and X
        // runs from -40 to 48. Box 7, for example, is 6 high and stands at X 16, Z 100.
        for (var i = 0; i < 12; i++)
        {
            AddShape(scene, "Far" + i, MeshBuilder.Box(new Vector3(4, 3 + (i % 4), 4)),
                new Vector3(-40 + (i * 8), 1.5f, 60 + ((i % 3) * 40)), new SKColor(150, 140, 128), 0.2f);
        }

        var pane = scene.Add("Glass");
        pane.Transform.LocalPosition = new Vector3(-0.5f, 1.2f, 5.5f);
        // An alpha of 70 out of 255 shows only if the pane is blended, hence the transparent
        // queue.
        var glass = new Material("Glass") { RenderQueue = RenderQueue.Transparent, DoubleSided = true };
        glass.SetColor(Material.Color, new SKColor(70, 130, 170, 70));
        glass.SetFloat(Material.Glossiness, 0.95f);
        var sheet = MeshBuilder.Box(new Vector3(1.6f, 2.4f, 0.05f));
        pane.Add(new MeshRenderer { Mesh = sheet, SharedMaterial = glass, CastShadows = false });

        var lamp = scene.Add("Lamp");
        lamp.Transform.LocalPosition = new Vector3(2, 2.5f, 6);
        var warm = new SKColor(255, 150, 60);
        lamp.Add(new Light { Kind = LightKind.Point, Colour = warm, Intensity = night ? 14 : 4, Range = 9 });
        var bulb = new Material("Bulb", ShadingModel.Unlit);
        bulb.SetColor(Material.Color, new SKColor(255, 200, 140));
        // Given as floats because the glow goes above 1, which the byte channels of SKColor cannot
        // hold.
        bulb.SetColor(Material.EmissionColor, new SKColorF(4, 2.4f, 1, 1));
        lamp.Add(new MeshRenderer { Mesh = MeshBuilder.Sphere(0.15f), SharedMaterial = bulb, CastShadows = false });

        var smoke = scene.Add("Smoke");
        smoke.Transform.LocalPosition = new Vector3(-3, 2, 8);
        // The quarter turn about X brings the node's local Z axis upright.
        smoke.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        var emitter = smoke.Add(new ParticleEmitter
        {
            Rate = 30,
            Speed = 1.2f,
            Lifetime = 3,
            StartSize = 0.4f,
            EndSize = 2f,
            StartColour = new SKColor(200, 200, 200, 110),
            EndColour = new SKColor(160, 160, 160, 0),
            Gravity = new Vector3(0.3f, 0.2f, 0),
        });
        emitter.Simulate(0.02f);
        // With the short step before it this makes 3.02 seconds, just over one particle lifetime,
        // so the plume has reached its full age range.
        for (var i = 0; i < 90; i++)
        {
            emitter.Simulate(1 / 30f);
        }

        var tag = scene.Add("Tag");
        tag.Transform.LocalPosition = new Vector3(1.5f, 3f, 10);
        tag.Add(new TextMesh3D { Text = "ZENVALE", Height = 0.5f });

        var eye = scene.Add("Camera");
        eye.Transform.LocalPosition = new Vector3(0, 2.2f, -2);
        eye.Transform.LookAt(new Vector3(0.5f, 1.2f, 9), Vector3.UnitY);
        // The far plane at 800 lies well beyond the last boxes at Z 140 and the ground's edge at Z
        // 200.
        return eye.Add(new Camera { FieldOfView = 55, Far = 800 });
    }

    private static void AddShape(
        Scene scene, string name, Mesh mesh, Vector3 at, SKColor colour, float gloss, float metal = 0)
    {
        var node = scene.Add(name);
        node.Transform.LocalPosition = at;
        var paint = new Material(name);
        paint.SetColor(Material.Color, colour);
        paint.SetFloat(Material.Glossiness, gloss);
        paint.SetFloat(Material.Metallic, metal);
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = paint });
    }

    private static Material GroundMaterial()
    {
        const int size = 256;
        using var bitmap = new SKBitmap(size, size);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(120, 128, 96));
            // The fixed seed makes the speckles the same on every run; adding, dropping or
            // reordering a draw from it changes the whole pattern after that point.
            var rng = new Random(4);
            using var paint = new SKPaint { IsAntialias = true };
            for (var i = 0; i < 1400; i++)
            {
                // Shade runs from -30 to 29, so the channels stay between 62 and 155 and the byte
                // casts cannot wrap.
                var shade = rng.Next(-30, 30);
                paint.Color = new SKColor((byte)(118 + shade), (byte)(126 + shade), (byte)(92 + shade), 120);
                canvas.DrawCircle(rng.Next(size), rng.Next(size), rng.Next(2, 9), paint);
            }

            paint.Color = new SKColor(90, 92, 80, 160);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 3;
            canvas.DrawRect(1, 1, size - 2, size - 2, paint);
        }

        var ground = new Material("Ground");
        ground.SetTexture(Material.MainTex, Texture2D.FromBitmap(bitmap));
        ground.SetVector(Material.MainTexTiling, new Vector4(100, 100, 0, 0));
        ground.SetFloat(Material.Glossiness, 0.15f);
        return ground;
    }
}
