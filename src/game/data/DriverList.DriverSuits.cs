using SkiaSharp;

namespace Zenvale.Game.Data;

public sealed partial class DriverList
{
    public sealed class DriverSuits
    {
        /// <summary>The suit's identity in saved keys, equal to its position in the list.</summary>
        public int DriverCode;

        public SKImage? UI_DriverPicture;

        /// <summary>Price in coins.</summary>
        public int Price;

        public bool Buyed;
    }
}
