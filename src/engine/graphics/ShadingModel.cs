namespace Zenvale.Engine.Graphics;

public enum ShadingModel
{
    /// <summary>Sun, lamps, sky light, shadows, sky reflections and haze.</summary>
    Lit,

    /// <summary>The colour and texture as they are, with haze: text, glows, signs.</summary>
    Unlit,
}
