using Engine;

/// <summary>Typed values over the key-value preferences.</summary>
public static class PlayerPrefsbTools
{
    /// <summary>Stores 1 or 0 and writes the preferences at once.</summary>
    public static void SetBool(string key, bool boolValue)
    {
        Preferences.SetInt(key, boolValue ? 1 : 0);
        Preferences.Save();
    }

    /// <summary>True only for a stored 1; any other stored value is false.</summary>
    public static bool GetBool(string key, bool defaultValue = false) =>
        Preferences.HasKey(key) ? Preferences.GetInt(key) == 1 : defaultValue;
}
