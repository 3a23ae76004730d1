/*
 * Moves the rain, snow and night light with the speed of the player's car. OnFrame passes the
 * car's values to Step and does nothing while there is no living car with a body, so the effects
 * keep their last settings. Step relies on state set elsewhere: RainCheck chooses the
 * precipitation and its emitters, WeatherSelect the preset and whether the night light runs.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Game.Core;

namespace Zenvale.Game.World;

public sealed partial class weatherManager
{
    private const float RainSlantPerKmh = 0.5f;
    private const float RainSlantMax = 80f;
    private const float MistSpeedPerKmh = 1f / 80f;
    private const float SnowSpeedPerKmh = 1f / 1000f;
    private const float SnowBaseSpeed = 0.02f;
    private const float NightTurnPerKmh = 1f / 22f;
    private const float NightFadeBudget = 100f;
    private const float NightFadePerKmh = 0.5f;

    // The fade's colour is kept in full precision: a step a frame is far finer than a byte.
    private SKColorF nightColour;

    protected override void OnFrame()
    {
        var car = GeneralManager.instance?.MainCarController;
        if (!Alive(car) || car!.Body == null)
        {
            return;
        }

        Step(car.Speed, car.VelocityAngle, Time.DeltaTime);
    }

    /// <summary>The rain, snow and night-light work of one frame at <paramref name="speed"/> km/h.</summary>
    public void Step(float speed, float velocityAngle, float deltaTime)
    {
        if (FinalPrecipitation == Precipitations.Rainy)
        {
            if (RainParticle != null)
            {
                RainParticle.Transform.LocalEulerAngles = new Vector3(0, -velocityAngle, 0);
            }

            if (RainParticle_Child != null)
            {
                // Half a degree per km/h: 100 km/h tilts the rain by 50 degrees, and from 160 km/h
                // it stays at 80. A negative speed gives no tilt.
                RainParticle_Child.Transform.LocalEulerAngles =
                    new Vector3(Math.Clamp(speed * RainSlantPerKmh, 0, RainSlantMax), 0, 0);
            }

            if (RainFogParticle_System != null)
            {
                // Normal speed at a standstill, double at 80 km/h.
                RainFogParticle_System.SimulationSpeed = (speed * MistSpeedPerKmh) + 1;
            }
        }
        else if (FinalPrecipitation == Precipitations.Snowy)
        {
            if (SnowParticle_System != null)
            {
                // Snow almost hangs in the air at a standstill (0.02) and runs at 0.12 at 100
                // km/h.
                SnowParticle_System.SimulationSpeed = (speed * SnowSpeedPerKmh) + SnowBaseSpeed;
            }

            if (SnowFogParticle_System != null)
            {
                SnowFogParticle_System.SimulationSpeed = (speed * MistSpeedPerKmh) + 1;
            }
        }

        if (LightEffectActive && weatherMode[WeatherModeIndex].sun is { } sun)
        {
            // The turn is per frame, not per second: the light sweeps faster the faster the car goes.
            sun.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, speed * NightTurnPerKmh
                * MathF.PI / 180f);
            // TimeLeft is a budget drained by driving, not plain seconds: at 100 km/h it loses 50
            // a second, so 100 lasts two seconds, and at a standstill it does not shrink. Once it
            // is spent, the colour lands exactly on the old target and a random new one is drawn.
            if (TimeLeft <= 0)
            {
                nightColour = TargetColor;
                TargetColor = new SKColorF(Rng.Value, Rng.Value, Rng.Value, 1f);
                TimeLeft = NightFadeBudget;
            }
            else
            {
                // The step is the frame's share of what is left: 0.02 s of 100 gives 0.0002. The
                // clamp stops an overshoot when the rest is smaller than the frame time.
                var t = Math.Clamp(deltaTime / TimeLeft, 0f, 1f);
                var c = nightColour;
                nightColour = new SKColorF(Lerp(c.Red, TargetColor.Red, t), Lerp(c.Green, TargetColor.Green, t),
                    Lerp(c.Blue, TargetColor.Blue, t), Lerp(c.Alpha, TargetColor.Alpha, t));
                TimeLeft -= deltaTime * speed * NightFadePerKmh;
            }

            // Only the light gets the rounded colour; the field keeps the fractions for the next
            // frame.
            sun.Colour = (SKColor)nightColour;
        }
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
