using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Audio;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;

namespace Zenvale.Game.World;

/// <summary>Switches light, weather and engine reverb as the player's car enters and leaves a tunnel.</summary>
public sealed partial class TunnelControl : Component, ITriggerEnter
{
    public const string EnterTag = "TunnelEnter";
    public const string ExitTag = "TunnelExit";

    public bool isEnterTunnel;
    public EngineSound? CarSound;
    public int Temp_Weather;
    public int Temp_Precipitation;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == EnterTag)
        {
            TunnelEffectActivation(true);
        }
        else if (other.Node.Tag == ExitTag)
        {
            TunnelEffectActivation(false);
        }
    }

    /// <summary>Switches the tunnel's look and sound on or off; asking for the state in force does nothing.</summary>
    public void TunnelEffectActivation(bool Status)
    {
        if (Status == isEnterTunnel)
        {
            return;
        }

        var weather = weatherManager.instance!;
        var tunnel = TunnelInfo.instance!;
        CarSound ??= Node.GetInChildren<EngineSound>(includeInactive: true);
        isEnterTunnel = Status;
        if (Status)
        {
            Temp_Weather = weather.WeatherModeIndex;
            Temp_Precipitation = (int)weather.FinalPrecipitation;
            tunnel.TunnelLights?.SetActive(true);
            weather.SunOnOff(tunnel.UseSunLight);
            weather.RainCheck(weatherManager.Precipitations.Sunny);
            weather.SetTunnelLook(tunnel);
            SetReverb(ReverbPreset.Psychotic);
            if (Temp_Precipitation != (int)weatherManager.Precipitations.Sunny)
            {
                weather.AfterRain();
            }

            OpenWorldGameControl.instance?.WeatherChange_Button?.SetActive(false);
            return;
        }

        tunnel.TunnelLights?.SetActive(false);
        weather.SunOnOff(true);
        weather.WeatherSelect((weatherManager.Weathers)Temp_Weather);
        weather.RainCheck((weatherManager.Precipitations)Temp_Precipitation);

        // Once out of the first tunnel the engine keeps a cave's ring to it.
        SetReverb(ReverbPreset.Cave);
        OpenWorldGameControl.instance?.WeatherChange_Button?.SetActive(true);
    }

    private void SetReverb(ReverbPreset preset)
    {
        if (CarSound != null)
        {
            CarSound.ReverbPreset = preset;
        }
    }
}
