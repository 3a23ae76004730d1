/*
 * Checks scenery that moves or is switched: a scrolling texture, a spinning node and the rain
 * switch. The slider is advanced directly with chosen time steps. The other two run inside a small
 * engine with a headless display and drawing off, where a registered scene creates the nodes and
 * fixed frames drive them.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Platform;
using Zenvale.Game.World;

namespace Zenvale.Tests.World;

public sealed class MovingSceneryTests
{
    [Fact]
    public void TheSliderStepsOnlyAfterTheIntervalHasPassedAndDropsTheRest()
    {
        var material = new Material("Sign");
        // The tiling of 2 by 1 in x and y must survive; only z, the scroll offset, may change.
        material.SetVector(Material.MainTexTiling, new Vector4(2, 1, 0, 0));
        var slider = new TextureSlider { SliderMaterial = material };
        var steps = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            var before = slider.ScroledValue;
            // 0.125 is exact in binary, so four frames make exactly 0.5 s and steps fall on frames
            // 3, 7, 11 and so on: 10 steps of -0.02 in 40 frames.
            slider.Advance(0.125f);
            steps += slider.ScroledValue != before ? 1 : 0;
            Assert.Equal(frame % 4 == 3, slider.ScroledValue != before);
        }

        Assert.Equal(10, steps);
        Assert.Equal(-0.2f, slider.ScroledValue, 4);
        Assert.Equal(new Vector4(2, 1, -0.2f, 0), material.GetVector(Material.MainTexTiling), new Vector4Comparer());

        // Five seconds at once still give a single step, from -0.2 to -0.22.
        slider.Advance(5f);
        Assert.Equal(-0.22f, slider.ScroledValue, 4);
        Assert.Equal(0f, slider.Offset);
    }

    [Theory]
    [InlineData(true, 10f, 10f)]
    [InlineData(true, -30f, -30f)]
    [InlineData(false, 10f, 0f)]
    public void ThingsSpinAboutTheirOwnForwardAxis(bool canRotate, float speed, float turned)
    {
        var engine = new GameEngine(new EngineOptions { Display = new HeadlessDisplay(64, 36) }) { DrawEnabled = false };
        Node? fan = null;
        engine.Scenes.Register(new SimpleScene("Fan", scene =>
        {
            fan = scene.Add("Fan");
            // The yaw of 90 degrees separates the node's own z axis from its parent's; a spin
            // about the parent's would show up in spin.X.
            fan.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
            fan.Add(new JustRotate { canRotate = canRotate, speed = speed });
        }));
        engine.Scenes.Load("Fan");
        engine.Step(1 / 60.0);
        var start = fan!.Transform.LocalRotation;
        for (var i = 0; i < 60; i++)
        {
            engine.Step(1 / 60.0);
        }

        var spin = Quaternion.Inverse(start) * fan.Transform.LocalRotation;
        // A turn by a about z has Z = sin(a/2) and W = cos(a/2), so atan2 gives the signed half
        // angle. At speed 10, 60 frames of 1/60 s make 10 degrees.
        var angle = 2 * MathF.Atan2(spin.Z, spin.W) * 180f / MathF.PI;
        Assert.Equal(turned, angle, 0);
        Assert.Equal(0f, spin.X, 4);
        Assert.Equal(0f, spin.Y, 4);
        engine.Shutdown();
    }

    [Fact]
    public void TheOldRainSwitchStartsDryAndTwoTogglesComeBackToIt()
    {
        var engine = new GameEngine(new EngineOptions { Display = new HeadlessDisplay(64, 36) }) { DrawEnabled = false };
        var road = new Material("Road");
        var ground = new Material("Ground");
        RainSystem? rain = null;
        Node? particles = null;
        engine.Scenes.Register(new SimpleScene("Rain", scene =>
        {
            particles = scene.Add("Rain");
            rain = scene.Add("Rain Switch").Add(new RainSystem { Road = road, Ground = ground, RainParticle = particles });
        }));
        engine.Scenes.Load("Rain");
        engine.Step(1 / 60.0);
        engine.Step(1 / 60.0);

        // Each pass checks first and toggles after, so the array lists the expected states in
        // order and its three checks span two toggles.
        foreach (var wet in new[] { false, true, false })
        {
            foreach (var m in new[] { road, ground })
            {
                Assert.Equal(!wet, m.IsKeywordEnabled(Material.GlossyReflectionsOff));
                Assert.Equal(wet ? 1f : 0f, m.GetFloat(Material.OcclusionStrength));
            }

            Assert.Equal(wet, particles!.ActiveSelf);
            Assert.Equal(wet, rain!.RainActive);
            rain.StartRain();
        }

        engine.Shutdown();
    }

    private sealed class Vector4Comparer : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Vectors equal within the tolerance must share a hash code, and a constant keeps that
        /// rule.
        /// </summary>
        public int GetHashCode(Vector4 v) => 0;
    }
}
