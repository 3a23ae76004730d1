/*
 * Checks the water's material and the colour of the lake bed directly, without building a scene.
 * The first test reads the material's properties, and the second samples the ground style at
 * growing depths.
 */
using System.Numerics;
using Zenvale.Content.Places.Lake;
using Zenvale.Content.Tracks;
using Zenvale.Engine.Graphics;

namespace Zenvale.Tests.Places;

/// <summary>The lake mirrors the sky, glitters, and shows its bed clearest where it is shallow.</summary>
public sealed class LakeWaterTests
{
    [Fact]
    public void WaterIsAGlossySeeThroughSheetWithRipples()
    {
        var water = LakeWater.Material();
        Assert.True(water.IsTransparent);
        Assert.True(water.GetFloat(Material.Glossiness) >= 0.9f, "the water is too rough to mirror the sky");
        Assert.NotNull(water.GetTexture(Material.DetailNormalMap));
        // The range has two ends because the water must tint what lies below without hiding it.
        var cover = water.GetColor(Material.Color).Alpha;
        Assert.InRange(cover, 0.5f, 0.95f);
    }

    [Fact]
    public void TheBedDarkensAsTheWaterDeepens()
    {
        var description = TrackCatalogue.Find("LAKE_SPRINT")!;
        var style = LakeGround.For(description, description.Seed);
        // Brightness is the sum of the three colour channels. The position across the lake and the
        // other arguments stay fixed, so differences come from depth alone.
        float Brightness(float depth)
        {
            var c = style.Colour(new Vector3(40f, LakeGround.WaterLevel - depth, 60f), 0.98f, 80f);
            return c.X + c.Y + c.Z;
        }

        var shallow = Brightness(0.6f);
        var middling = Brightness(3f);
        var deep = Brightness(8f);
        Assert.True(shallow > middling && middling > deep, $"bed {shallow} {middling} {deep} from shore outwards");
        // If the shallow sample sums to 1.5, the deep one must stay below 0.6.
        Assert.True(deep < shallow * 0.4f, "deep water looks as clear as the shallows");
    }
}
