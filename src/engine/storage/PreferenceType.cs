namespace Zenvale.Engine.Storage;

/// <summary>The three kinds of value the preferences store keeps; the order is the order of sections on disk.</summary>
internal enum PreferenceType
{
    Int,
    Float,
    String,
}
