namespace Zenvale.Content.Catalogue;

/// <summary>What a car looks like beyond its numbers: the family of its body, its paint and its kit.</summary>
public sealed record CarLook(BodyFamily Family, CarLivery Livery, CarKit Kit);
