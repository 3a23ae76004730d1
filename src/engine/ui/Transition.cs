namespace Zenvale.Engine.Ui;

/// <summary>How a control shows its state; tint and scale can be combined.</summary>
[Flags]
public enum Transition
{
    None = 0,
    Tint = 1,
    Scale = 2,
}
