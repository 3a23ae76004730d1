using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Graphics;

namespace Zenvale.Game.World;

/// <summary>Steps a material's texture sideways at a fixed interval: scrolling signs, screens and belts.</summary>
public sealed class TextureSlider : Component
{
    /// <summary>Seconds between two steps.</summary>
    public float ScrollSpeed = 0.4f;

    /// <summary>The texture offset of one step.</summary>
    public float ScrollDistance = 0.02f;

    public Material? SliderMaterial;
    public string TextureName = Material.MainTex;
    public float Offset;
    public float ScroledValue;

    protected override void OnFrame() => Advance(Time.DeltaTime);

    /// <summary>Counts <paramref name="seconds"/> on and steps once when the interval has passed.</summary>
    public void Advance(float seconds)
    {
        Offset += seconds;
        if (Offset <= ScrollSpeed)
        {
            return;
        }

        ScroledValue -= ScrollDistance;
        if (SliderMaterial != null)
        {
            var property = TextureName + "_ST";
            var st = SliderMaterial.HasProperty(property) ? SliderMaterial.GetVector(property) : new Vector4(1, 1, 0, 0);
            SliderMaterial.SetVector(property, st with { Z = ScroledValue, W = 0 });
        }

        Offset = 0;
    }
}
