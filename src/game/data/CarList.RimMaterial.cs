namespace Zenvale.Game.Data;

public sealed partial class CarList
{
    /// <summary>Rim finishes; each name is also the folder of that finish among the rim resources.</summary>
    public enum RimMaterial
    {
        MattBlack = 0,
        MattDarkGray = 1,
        MattGray = 2,
        MattWhite = 3,
        MattRed = 4,
        MattOrange = 5,
        MattYellow = 6,
        MattGreen = 7,
        MattBlue = 8,
        MattDarkBlue = 9,
        MattPurple = 10,
        MattPink = 11,
        MetalicBlack = 12,
        MetalicDarkGray = 13,
        MetalicGray = 14,
        MetalicWhite = 15,
        MetalicRed = 16,
        MetalicOrange = 17,
        MetalicYellow = 18,
        MetalicGreen = 19,
        MetalicBlue = 20,
        MetalicDarkBlue = 21,
        MetalicPurple = 22,
        MetalicPink = 23,
    }
}
