namespace Zenvale.Game.Data;

public sealed partial class CarList
{
    /// <summary>The catalogue: classes in the order C, B, A, X, each with its models and their variants.</summary>
    public CarClass[] Car_Class = [];

    public sealed class CarClass
    {
        public CarModel[] Car_Model = [];

        public sealed class CarModel
        {
            public CarVariant[] Car_Variant = [];

            public sealed class CarVariant
            {
                /// <summary>The car's lasting identity in the saved state.</summary>
                public int CarID;

                public bool Buyed;

                /// <summary>The suit worn by computer drivers of this car.</summary>
                public int DriverCode;
            }
        }
    }
}
