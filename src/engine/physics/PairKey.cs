namespace Zenvale.Engine.Physics;

/// <summary>Two bodies, lower id first, so a pair is the same whichever side found it.</summary>
internal readonly record struct PairKey(int Low, int High)
{
    public static PairKey Of(PhysicsBody a, PhysicsBody b) => a.Id < b.Id ? new(a.Id, b.Id) : new(b.Id, a.Id);

    public bool Has(PhysicsBody body) => Low == body.Id || High == body.Id;
}
