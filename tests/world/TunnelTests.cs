/*
 * Checks the tunnel from two sides: what switching it on and off does to the sun, rain, road,
 * paint and sound, and how a tunnel span is built into a track. The switching tests run on a
 * WeatherStage, to which the Tunnel helper adds the lights, the info and the control, and they
 * call TunnelEffectActivation directly instead of driving through a trigger. The building test
 * loads a track of its own in a headless engine and measures along its path.
 */
using System.Numerics;
using Zenvale.Content.Places.Desert;
using Zenvale.Content.Tracks;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Audio;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Engine.Platform;
using Zenvale.Game.Data;
using Zenvale.Game.World;
using static Zenvale.Game.World.weatherManager;

namespace Zenvale.Tests.World;

public sealed class TunnelTests
{
    [Fact]
    public void EnteringInTheRainDriesThePaintDampensTheRoadAndLeavingBringsTheRainBackOnce()
    {
        using var stage = new WeatherStage();
        var (tunnel, info, sound) = Tunnel(stage);
        // The weather and the rain have to be chosen before entering, because these are the values
        // the exit is expected to bring back.
        stage.Manager.WeatherSelect(Weathers.Sunset_1);
        stage.Manager.RainCheck(Precipitations.Rainy);

        tunnel.TunnelEffectActivation(true);
        Assert.True(info.TunnelLights!.ActiveSelf);
        Assert.False(stage.Sun.Node.ActiveSelf);
        Assert.False(stage.Manager.RainParticle!.ActiveSelf);
        Assert.True(stage.PaintDry);
        // Damp rather than soaked: gloss and scale are 0.3 and occlusion 0.6 inside, against 0.8
        // for all three once the rain is back.
        Assert.Equal((0.3f, 0.3f, false, 0.6f), WeatherStage.Look(stage.Road));
        Assert.Equal(ReverbPreset.Psychotic, sound.ReverbPreset);
        Assert.Same(info.CameraColorTunnelCurves, stage.Camera.Get<ColourGradingEffect>()!.Grading.Master);

        // A second mouth while inside, or a weather picked inside, never overwrites the weather saved outside.
        stage.Manager.WeatherSelect(Weathers.Cloudy_3);
        tunnel.TunnelEffectActivation(true);
        Assert.Equal((int)Weathers.Sunset_1, tunnel.Temp_Weather);

        tunnel.TunnelEffectActivation(false);
        Assert.False(info.TunnelLights.ActiveSelf);
        Assert.True(stage.Sun.Node.ActiveSelf);
        // Cloudy_3 was picked inside, so finding Sunset_1 here shows that the exit restores the
        // saved index and not the latest choice.
        Assert.Equal((int)Weathers.Sunset_1, stage.Manager.WeatherModeIndex);
        Assert.True(stage.Manager.RainParticle.ActiveSelf);
        Assert.True(stage.PaintWet);
        Assert.Equal((0.8f, 0.8f, false, 0.8f), WeatherStage.Look(stage.Road));
        Assert.Equal(ReverbPreset.Cave, sound.ReverbPreset);

        // A second exit with no entry between must change nothing for the sun, so leaving can't
        // work as a plain toggle.
        tunnel.TunnelEffectActivation(false);
        Assert.True(stage.Sun.Node.ActiveSelf);
    }

    [Fact]
    public void EnteringInTheDryKeepsTheRoadDryAndTheTunnelMayKeepItsSun()
    {
        using var stage = new WeatherStage();
        var (tunnel, info, _) = Tunnel(stage);
        // With this set the sun's node stays active inside, while the rain test leaves the flag
        // alone and expects the sun to go off.
        info.UseSunLight = true;
        stage.Manager.WeatherSelect(Weathers.Clear_1);
        stage.Manager.RainCheck(Precipitations.Sunny);

        tunnel.TunnelEffectActivation(true);

        // After Sunny the entry leaves 0, 0, mirror off and 0, the same look the road has in the
        // open, and not the 0.3 dampness that entering in the rain gives.
        Assert.Equal((0f, 0f, true, 0f), WeatherStage.Look(stage.Road));
        Assert.True(stage.Sun.Node.ActiveSelf);
    }

    [Fact]
    public void ATrackWithATunnelGetsATubeUnderItsCoverAndTriggersAtBothMouths()
    {
        const float from = 300f;
        const float to = 520f;
        var desert = new DesertPlace();
        var layout = DesertTracks.All[0];
        // Borrows the points of the first desert track but gives it a single span, a tunnel 220 m
        // long from 300 to 520.
        var description = new TrackDescription
        {
            Name = "TUNNEL_TEST",
            Place = LevelList.Place.DESERT,
            Mode = layout.Mode,
            Closed = layout.Closed,
            Points = layout.Points,
            Spans = [new TrackSpan(from, to, TrackSpanKind.Tunnel)],
        };
        var engine = new GameEngine(new EngineOptions { Display = new HeadlessDisplay(64, 36) }) { DrawEnabled = false };
        engine.AddSystem(new PhysicsSystem());
        // Assigned inside the scene's callback, so it may be read only after the load and the step
        // below.
        BuiltTrack? built = null;
        engine.Scenes.Register(new SimpleScene(description.Name,
            scene => built = TrackBuilder.Build(scene, description, desert.Look(), desert.Ground(1))));
        engine.Scenes.Load(description.Name);
        engine.Step(1 / 60.0);

        var info = engine.Scenes.Active.FindComponent<TunnelInfo>();
        Assert.NotNull(info);
        Assert.False(info.TunnelLights!.ActiveSelf);
        Assert.NotEmpty(info.TunnelLights.GetAllInChildren<Light>(includeInactive: true));

        // Along the line: out, in at the first mouth; in, out at the second, so either direction switches right.
        var triggers = engine.Scenes.Active.FindWithTag(TunnelControl.EnterTag)
            .Concat(engine.Scenes.Active.FindWithTag(TunnelControl.ExitTag))
            .Select(n => (Along: Along(built!.Path, n.Transform.Position), n.Tag))
            .OrderBy(t => t.Along)
            .Select(t => t.Tag)
            .ToList();
        Assert.Equal([TunnelControl.ExitTag, TunnelControl.EnterTag, TunnelControl.EnterTag, TunnelControl.ExitTag],
            triggers);

        // The ground stays over the roof all through the tube, with room for the skirts its chunks hang down.
        const float skirts = 6f;
        // Keeps 20 m away from each mouth, so the samples run 320, 330 and on to 490; 500 is
        // already excluded.
        for (var d = from + 20f; d < to - 20f; d += 10f)
        {
            var f = built!.Path.At(d);
            foreach (var side in new[] { -1f, 0f, 1f })
            {
                var p = f.Across(side * TunnelBuilder.HalfWidth(f));
                var cover = built.GroundAt(p.X, p.Z) - p.Y;
                // The centre line has to clear the apex, the two edges only the height of the
                // walls. Ground minus path height must therefore exceed that roof height by more
                // than the 6 m of skirts.
                var roof = side == 0 ? TunnelBuilder.Apex : TunnelBuilder.WallHeight;
                Assert.True(cover - skirts > roof, $"{cover:0.0} m of cover at {d} m, side {side}");
            }
        }

        engine.Shutdown();
    }

    /// <summary>
    /// Takes the distance of the path frame nearest to the point, so the result is only as fine as
    /// the spacing of the frames; here it serves to sort the triggers.
    /// </summary>
    private static float Along(TrackPath path, Vector3 p) =>
        path.Frames.MinBy(f => Vector3.DistanceSquared(f.Position, p)).Distance;

    /// <summary>
    /// Puts the control and the engine sound on the car's node, the parent of the body that carries
    /// CarInfo. The lights start inactive, so the entry check proves that the tunnel switched them
    /// on.
    /// </summary>
    private static (TunnelControl, TunnelInfo, EngineSound) Tunnel(WeatherStage stage)
    {
        var scene = stage.Engine.Scenes.Active;
        var lights = scene.Add("Tunnel Lights");
        lights.SetActive(false);
        var info = scene.Add("Tunnels").Add(new TunnelInfo { TunnelLights = lights });
        var car = stage.Car.Node.Parent!;
        var sound = car.Add(new EngineSound());
        var tunnel = car.Add(new TunnelControl());
        return (tunnel, info, sound);
    }
}
