namespace Zenvale.Engine.Ui;

/// <summary>Where lines sit across a text box; start and end follow the reading direction.</summary>
public enum HorizontalAlign
{
    Start,
    Centre,
    End,
}
