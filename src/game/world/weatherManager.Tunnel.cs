/*
 * Overwrites the curves, reflection strength and all three ambient colours with a tunnel's values
 * and keeps no copy of the old ones, so WeatherSelect has to run again to bring the preset back.
 */
using Zenvale.Engine.Graphics;

namespace Zenvale.Game.World;

public sealed partial class weatherManager
{
    /// <summary>The colour curves, reflections and ambient light of the inside of a tunnel.</summary>
    public void SetTunnelLook(TunnelInfo tunnel)
    {
        // Bloom and lens dirt are not named here, so they stay as the preset set them.
        SetGrading(g => g with
        {
            Red = tunnel.CameraColorTunnel,
            Green = tunnel.CameraColorTunnel,
            Blue = tunnel.CameraColorTunnel,
            Master = tunnel.CameraColorTunnelCurves,
        });
        var settings = RenderSettings.For(Node.Scene!);
        settings.ReflectionIntensity = tunnel.TunnelCubemap;
        settings.AmbientSky = tunnel.AmbianteColorTunnel;
        settings.AmbientEquator = tunnel.AmbianteColorTunnel;
        settings.AmbientGround = tunnel.AmbianteColorTunnel;
    }
}
