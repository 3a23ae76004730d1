namespace Zenvale.Game.Vehicles;

/// <summary>The axes the walking joystick moves along.</summary>
public enum HareketModu
{
    XveY = 0,
    SadeceX = 1,
    SadeceY = 2,
}
