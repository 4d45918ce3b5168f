using System.Text;
using System.Text.Json;
using Game.Content.Bundles;

namespace Game.Content.Build;

/// <summary>
/// Makes the kits' parameter files from the build setting "Kits/KitParameters" (the pass phrase and the record):
/// "GameData1" holds the pass phrase scrambled with the data key, "GameData2" the record as Base64 AES cipher text.
/// </summary>
public static class KitParameterFiles
{
    private const string SettingName = "KitParameters";

    /// <summary>The two files' bytes, keyed by resource path.</summary>
    public static IReadOnlyList<(string Path, byte[] Bytes)> Make()
    {
        var text = EmbeddedTexts.Under("Kits/").Single(t => t.Name == SettingName).Text;
        using var setting = JsonDocument.Parse(text);
        var passPhrase = setting.RootElement.GetProperty("passPhrase").GetString() ?? "";
        var record = setting.RootElement.GetProperty("record").GetRawText();
        return Make(passPhrase, record);
    }

    public static IReadOnlyList<(string Path, byte[] Bytes)> Make(string passPhrase, string recordJson)
    {
        var scrambled = EncryptHelp.SimpleEncypt(passPhrase, EncryptHelp.GetKey());
        // The game reads the scrambled pass phrase as UTF-8 text; bytes that do not survive that would change it.
        if (EncryptHelp.GetSimpleEncyptString(Engine.TextAsset.DecodeUtf8(scrambled), EncryptHelp.GetKey()) != passPhrase)
            throw new InvalidOperationException("The kit pass phrase does not survive scrambling; use letters, digits and '-'.");
        var cipherText = EncryptHelp.AES_Encrypt(recordJson, passPhrase);
        return new[]
        {
            (GameSdkParamLoader.PassPhrasePath, scrambled),
            (GameSdkParamLoader.RecordPath, Encoding.ASCII.GetBytes(cipherText)),
        };
    }
}
