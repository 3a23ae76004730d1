using SkiaSharp;

namespace Zenvale.Game.Data;

public sealed partial class PacksList
{
    public sealed class PacksInfo
    {
        /// <summary>The pack's identity; its member name followed by BUYED is its bought key.</summary>
        public Packs CarPackName;

        public string PackDisplayName = "";
        public SKImage? Pack_BigImage;
        public SKImage? Pack_IconImage;

        /// <summary>Percent off each car of the pack.</summary>
        public int Discount;

        /// <summary>Full price of the pack's cars, as last shown.</summary>
        public int FirstPrice;

        /// <summary>What the pack costs, as last shown: the cars not yet owned, each at the discount.</summary>
        public int LastPrice;

        // Parallel lists, one entry per member car in catalogue order.
        public List<int> CarCode_IncludePack = [];
        public List<int> CarClass_IncludePack = [];
        public List<int> CarModel_IncludePack = [];
        public List<int> CarVariant_IncludePack = [];

        public bool PackBuyed;
    }
}
