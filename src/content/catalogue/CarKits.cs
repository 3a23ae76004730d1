namespace Zenvale.Content.Catalogue;

/// <summary>What each kit changes: a small stat twist and the wheels and brakes it fits. A part of -1 keeps the
/// model's own.</summary>
public static class CarKits
{
    /// <summary>A kit's changes; <paramref name="PricePercent"/> is added to the stock price.</summary>
    public sealed record Tune(string Label, CarStats Twist, int Rim, int Tire, int Caliper, int PricePercent);

    // Rims: 0 five-spoke, 1 mesh, 2 deep dish, 3 gravel, 4 forged track, 5 aero disc.
    // Tyres: 0 road, 1 semi-slick, 2 gravel. Calipers: 0 standard, 1 sport, 2 racing.
    private const int Keep = -1;

    public static Tune Of(CarKit kit) => kit switch
    {
        CarKit.Street => new("Street", new(0.2f, -0.1f, 0f, 0.1f, 0f, 0f), 1, Keep, Keep, 8),
        CarKit.Track => new("Track", new(0f, 0f, 0.3f, 0.2f, -0.2f, -0.3f), 4, 1, 2, 18),
        CarKit.Drift => new("Drift", new(0.1f, 0f, -0.2f, 0f, 0.4f, 0f), 2, 0, Keep, 12),
        CarKit.Rally => new("Rally", new(0f, -0.2f, -0.1f, 0f, 0f, 0.5f), 3, 2, Keep, 12),
        CarKit.Sprint => new("Sprint", new(0.1f, 0.3f, -0.2f, -0.1f, 0f, 0f), 5, 1, Keep, 20),
        _ => new("", default, Keep, Keep, Keep, 0),
    };
}
