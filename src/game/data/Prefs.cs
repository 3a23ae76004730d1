using Zenvale.Engine;

namespace Zenvale.Game.Data;

/// <summary>The player's saved state, in the current engine's preferences store. Every change is stored at once.</summary>
public static class Prefs
{
    public static int GetInt(string key, int defaultValue = 0) => GameEngine.Current.Preferences.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) =>
        GameEngine.Current.Preferences.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") =>
        GameEngine.Current.Preferences.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => GameEngine.Current.Preferences.SetInt(key, value);

    public static void SetFloat(string key, float value) => GameEngine.Current.Preferences.SetFloat(key, value);

    public static void SetString(string key, string value) => GameEngine.Current.Preferences.SetString(key, value);

    public static bool HasKey(string key) => GameEngine.Current.Preferences.HasKey(key);

    /// <summary>Adds to a stored counter and returns the new value. The sum stops at the ends of the int range
    /// rather than wrapping, so a damaged counter never turns a balance negative.</summary>
    public static int AddInt(string key, int amount)
    {
        var value = (int)Math.Clamp((long)GetInt(key) + amount, int.MinValue, int.MaxValue);
        SetInt(key, value);
        return value;
    }
}
