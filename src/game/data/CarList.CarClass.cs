using SkiaSharp;

namespace Zenvale.Game.Data;

public sealed partial class CarList
{
    public sealed class CarClass
    {
        public CarClasses CarClassType;

        /// <summary>Tint of the class badge on menu cards.</summary>
        public SKColor Class_Color;

        public bool BuyedAtLeastOneClassCar;

        /// <summary>Models in the class, counted again at each refresh.</summary>
        public int TotalCarCounInClass;

        public CarModel[] Car_Model = [];

        public sealed class CarModel
        {
            public string CarModelName = "";
            public CarVariant[] Car_Variant = [];

            /// <summary>One car as the player owns and drives it. Stats run from 0 to 10 in the order acceleration,
            /// speed, handling, braking, drifting, off-road.</summary>
            public sealed class CarVariant
            {
                public string CarDisplayName = "";

                /// <summary>The car's identity in every saved key; unique and never 0.</summary>
                public int CarID;

                public int Price;
                public SKImage? UI_CarPicture;
                public PacksList.Packs PacksName;
                public bool NewCar;

                /// <summary>The stock version of its model; the store offers the model's variants from it.</summary>
                public bool StockCar;

                public int BodyCode;
                public int CaliperCode;
                public int TireCode;
                public int RimCode;
                public RimMaterial FrontRimMaterial;
                public RimMaterial RearRimMaterial;

                public float AccelerationValue;
                public float SpeedValue;
                public float HandlingValue;
                public float BrakingValue;
                public float DriftingValue;
                public float OffroadValue;

                /// <summary>Fifteen times the sum of the upgraded stats, 0 to 900.</summary>
                public float TotalPower;

                public float Acceleration_AfterUpgrade;
                public float Speed_AfterUpgrade;
                public float Handling_AfterUpgrade;
                public float Braking_AfterUpgrade;
                public float Drifting_AfterUpgrade;
                public float Offroad_AfterUpgrade;

                /// <summary>Authored only; nothing computes it.</summary>
                public float Total_AfterUpgrade;

                public bool WithDriverSkin;
                public SKImage? UI_DriverPicture;

                /// <summary>The suit of this car's driver: a position in <see cref="DriverList.Driver_Suits"/>.
                /// </summary>
                public int DriverCode;

                public bool Buyed;

                /// <summary>Upgrade levels, 0 to 7 in whole steps.</summary>
                public float UpgradeLevel_Acceleration;
                public float UpgradeLevel_Speed;
                public float UpgradeLevel_Handling;
                public float UpgradeLevel_Braking;
                public float UpgradeLevel_Drifting;
                public float UpgradeLevel_Offroad;
            }
        }
    }
}
