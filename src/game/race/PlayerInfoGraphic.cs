using Zenvale.Engine;

namespace Zenvale.Game.Race;

/// <summary>An opponent's name tag, floating over its car.</summary>
public sealed partial class PlayerInfoGraphic : Component
{
    /// <summary>The suit of the opponent's driver, whose look the tag shows.</summary>
    public int MaterialDriverCode;

    /// <summary>The car the tag follows.</summary>
    public Transform? OwnerCar;
}
