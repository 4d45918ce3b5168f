using System.Security.Cryptography;
using System.Text.Json;
using Engine;

/// <summary>
/// The kits' parameter record, deciphered once from the built-in resources and kept. "GameData1" holds the pass
/// phrase scrambled with the data key; "GameData2" the record's JSON as Base64 AES cipher text. The pass phrase
/// ships beside the record, so the cipher only keeps the identifiers out of plain sight: it protects nothing, and
/// the shipped record holds placeholders only.
/// </summary>
public static class GameSdkParamLoader
{
    public const string PassPhrasePath = "ModulesAssets/" + "GameData1";
    public const string RecordPath = "ModulesAssets/" + "GameData2";

    private static SDK_JiaMi_Parm? s_params;

    /// <summary>
    /// The record, or nothing when a file is missing or empty or the JSON is unreadable (logged); a failed load is
    /// tried again next time.
    /// </summary>
    /// <exception cref="ArgumentException">The pass phrase is shorter than 24 bytes.</exception>
    /// <exception cref="FormatException">"GameData2" is not Base64 text.</exception>
    /// <exception cref="System.Security.Cryptography.CryptographicException">"GameData2" is no cipher text of this pass phrase.</exception>
    public static SDK_JiaMi_Parm? LoadParams
    {
        get
        {
            if (s_params is not null) return s_params;
            var json = LoadRecordText();
            if (string.IsNullOrEmpty(json)) return null;
            try
            {
                s_params = GameJson.Parse<SDK_JiaMi_Parm>(json, GameJson.Files);
            }
            catch (JsonException e)
            {
                // The advert start asks for this record; a bad record must leave it without parameters, not stop it.
                Log.Error("The kit parameter record " + FileOf(RecordPath) + " is unreadable: " + Printable.Excerpt(e.Message));
            }
            return s_params;
        }
    }

    /// <summary>
    /// The record's deciphered JSON, or nothing when a file is missing or empty; cipher errors as <see cref="LoadParams"/>,
    /// their messages naming the file at fault.
    /// </summary>
    public static string? LoadRecordText()
    {
        var scrambled = Resources.LoadText(PassPhrasePath);
        if (string.IsNullOrEmpty(scrambled)) return null;
        var passPhrase = EncryptHelp.GetSimpleEncyptString(scrambled, EncryptHelp.GetKey());
        if (passPhrase.Length == 0) return null;
        var cipherText = Resources.LoadText(RecordPath);
        if (cipherText is null) return null;
        try { return EncryptHelp.AES_Decrypt(cipherText, passPhrase); }
        catch (ArgumentException e) { throw new ArgumentException(FileOf(PassPhrasePath) + ": " + e.Message, e); }
        catch (FormatException e) { throw new FormatException(FileOf(RecordPath) + ": " + e.Message, e); }
        catch (CryptographicException e) { throw new CryptographicException(FileOf(RecordPath) + ": " + e.Message, e); }
    }

    private static string FileOf(string path) => Resources.FindFile(path) ?? path;

    /// <summary>Forgets the record (a new run in the same process).</summary>
    internal static void Reset() => s_params = null;
}
