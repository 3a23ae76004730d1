namespace Zenvale.Content.Catalogue;

/// <summary>Every car body by its code, with the family its shape comes from. Each model has a body of its own, so
/// every model is known by its silhouette.</summary>
public static class CarBodies
{
    public static IReadOnlyDictionary<int, BodyFamily> Families { get; } = new Dictionary<int, BodyFamily>
    {
        [0] = BodyFamily.Hatch,
        [1] = BodyFamily.Coupe,
        [2] = BodyFamily.Rally,
        [3] = BodyFamily.Saloon,
        [4] = BodyFamily.Roadster,
        [5] = BodyFamily.Muscle,
        [6] = BodyFamily.Pickup,
        [7] = BodyFamily.Saloon,
        [8] = BodyFamily.Coupe,
        [9] = BodyFamily.Hatch,
        [10] = BodyFamily.Coupe,
        [11] = BodyFamily.Rally,
        [12] = BodyFamily.Supercar,
        [13] = BodyFamily.Saloon,
        [14] = BodyFamily.Roadster,
        [15] = BodyFamily.Muscle,
        [16] = BodyFamily.Pickup,
        [17] = BodyFamily.Coupe,
        [18] = BodyFamily.Supercar,
        [19] = BodyFamily.Supercar,
        [20] = BodyFamily.Roadster,
        [21] = BodyFamily.Coupe,
    };

    public static BodyFamily FamilyOf(int bodyCode) => Families[bodyCode];
}
