using Zenvale.Engine;

namespace Zenvale.Game.Vehicles;

/// <summary>
/// The game's helper on every car: it holds the car's part slots and, each physics step, the handling assists and
/// an opponent's pace.
/// </summary>
public sealed partial class CarAssistant : Component
{
    /// <summary>The car is an opponent.</summary>
    public bool isAi;

    public Node? CarBody;
    public Node? FLRimObject;
    public Node? FRRimObject;
    public Node? RLRimObject;
    public Node? RRRimObject;
    public Node? FLTireObject;
    public Node? FRTireObject;
    public Node? RLTireObject;
    public Node? RRTireObject;
    public Node? FLDiscObject;
    public Node? FRDiscObject;
    public Node? RLDiscObject;
    public Node? RRDiscObject;
}
