namespace Zenvale.Engine;

/// <summary>The engine's own tag; the game spells its tags in one file of its own.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
}
