using System.Text.Json;
using Engine;

/// <summary>
/// The kits' parameter record, read once from the built-in resources and kept. The record is plain JSON: whatever
/// ships with a game can be read by its players, so it holds no keys and is not dressed up as enciphered.
/// </summary>
public static class GameSdkParamLoader
{
    public const string RecordPath = "ModulesAssets/" + "GameData2";


    private static SDK_JiaMi_Parm? s_params;

    /// <summary>The record, or nothing when it is missing or unreadable; a failed load is tried again next time.</summary>
    public static SDK_JiaMi_Parm? LoadParams
    {
        get
        {
            if (s_params is not null) return s_params;
            var text = Resources.LoadText(RecordPath);
            if (string.IsNullOrWhiteSpace(text)) return null;
            try
            {
                s_params = GameJson.Parse<SDK_JiaMi_Parm>(text, GameJson.Files);
            }
            catch (JsonException e)
            {
                // The advert start asks for this record; a bad record must leave it without parameters, not stop it.
                Log.Error("The kit parameter record is unreadable: " + e.Message);
            }
            return s_params;
        }
    }

    /// <summary>Forgets the record (a new run in the same process).</summary>
    internal static void Reset() => s_params = null;
}
