/*
 * Fades the spin model in with the wheel collider's speed: up to the threshold it shows over the
 * plain rims, beyond it the rims are hidden. OnCreate finds the renderers, OnStart takes the
 * material and its colour from them, and OnFrame rewrites only the alpha. While the main car is
 * missing or can't be controlled, the plain rims are shown instead.
 */
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;
using Zenvale.Engine.Physics;
using Zenvale.Game.Core;

namespace Zenvale.Game.Vehicles;

/// <summary>On every rim: swaps the rim for a blurred spin model as the wheel turns faster.</summary>
public sealed class WheelSpin : Component
{
    /// <summary>Wheel speed in revolutions per minute above which only the spin model shows.</summary>
    public int SpinThreshold = 200;

    /// <summary>
    /// Red, green and blue stay as read from the material; the alpha follows the speed.
    /// </summary>
    public SKColorF SpinAlpha;
    public Material? SpinMat;
    public Node? OrginalRim;
    public Node? OrginalRimLow;
    public Node? SpinObject;
    public WheelCollider? WheelColliderForRPM;
    public MeshRenderer? OrginalRimRenderer;
    public MeshRenderer? OrginalRimLowRenderer;
    public MeshRenderer? SpinObjectRenderer;

    protected override void OnCreate()
    {
        OrginalRimRenderer = OrginalRim?.Get<MeshRenderer>();
        OrginalRimLowRenderer = OrginalRimLow?.Get<MeshRenderer>();
        SpinObjectRenderer = SpinObject?.Get<MeshRenderer>();
    }

    protected override void OnStart()
    {
        SpinMat = SpinObjectRenderer?.Material;
        SpinAlpha = SpinMat?.GetColor("_Color") ?? new SKColorF(1, 1, 1, 1);
    }

    protected override void OnFrame()
    {
        var player = GeneralManager.instance?.MainCarController;
        if (player == null || !player.CanControl)
        {
            SpinObject?.SetActive(false);
            OrginalRim?.SetActive(true);
            OrginalRimLow?.SetActive(true);
            return;
        }

        var rpm = WheelColliderForRPM?.Rpm ?? 0f;
        // Tests both directions of roll; at exactly 200 or -200 the plain rims still show.
        var plain = !(rpm > SpinThreshold || rpm < -SpinThreshold);
        OrginalRim?.SetActive(plain);
        OrginalRimLow?.SetActive(plain);
        // With a threshold of 200, 100 rpm gives 0.5 and 300 rpm is held at 1.
        var alpha = Math.Clamp(Math.Abs(rpm) / SpinThreshold, 0f, 1f);
        SpinAlpha = new SKColorF(SpinAlpha.Red, SpinAlpha.Green, SpinAlpha.Blue, alpha);
        SpinMat?.SetColor("_Color", SpinAlpha);
        // A standing wheel has alpha 0, so its invisible model is switched off.
        SpinObject?.SetActive(alpha > 0f);
    }
}
