using Zenvale.Game.Data;

namespace Zenvale.Content.Catalogue;

/// <summary>One variant of a model: its paint, its kit and the pack that sells it.</summary>
public sealed record CarVariantEntry(CarLivery Livery, CarKit Kit, PacksList.Packs Pack = PacksList.Packs.Unpackaged);
