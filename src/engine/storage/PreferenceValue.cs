namespace Zenvale.Engine.Storage;

/// <summary>One stored value with its type.</summary>
internal readonly record struct PreferenceValue(PreferenceType Type, int Int, float Float, string Text)
{
    public static PreferenceValue Of(int value) => new(PreferenceType.Int, value, 0f, "");

    public static PreferenceValue Of(float value) => new(PreferenceType.Float, 0, value, "");

    public static PreferenceValue Of(string value) => new(PreferenceType.String, 0, 0f, value);

    /// <summary>Floats compare by bits, so NaN equals NaN and -0 differs from 0.</summary>
    public bool SameAs(PreferenceValue other) =>
        Type == other.Type
        && Int == other.Int
        && BitConverter.SingleToInt32Bits(Float) == BitConverter.SingleToInt32Bits(other.Float)
        && string.Equals(Text, other.Text, StringComparison.Ordinal);
}
