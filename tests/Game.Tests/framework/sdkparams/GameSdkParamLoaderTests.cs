/*
 * Checks how GameSdkParamLoader turns two resource files, a scrambled pass phrase and an
 * enciphered record, into a parameter object. Made builds a matching pair with the build's own
 * KitParameterFiles, UseFiles writes the pair or a damaged variant to a private resources folder,
 * and reading LoadParams triggers the load. The loader keeps its record in static state, so it is
 * reset before and after each test. Missing or empty files give null silently, cipher failures
 * throw, and bad JSON is logged.
 */
using System.Security.Cryptography;
using Engine;
using Game.Content.Build;
using Game.Tests.Support;

namespace Game.Tests.framework.sdkparams;

public sealed class GameSdkParamLoaderTests : IDisposable
{
    private const string PassPhrase = "test-pass-phrase-of-thirty-bytes";
    /// <summary>
    /// Field initializers run before the constructor body, so the game exists by the time the
    /// loader is reset.
    /// </summary>
    private readonly TestGame _game = TestGame.Empty();

    public GameSdkParamLoaderTests() => GameSdkParamLoader.Reset();

    public void Dispose()
    {
        GameSdkParamLoader.Reset();
        _game.Dispose();
    }

    /// <summary>A resources folder of its own, holding the given files (null: left out).</summary>
    private void UseFiles(byte[]? gameData1, byte[]? gameData2)
    {
        // The folder lies in the game's data directory, so the shipped resources stay untouched.
        // UseFiles can be called repeatedly in one test, each call replacing both files.
        var root = Path.Combine(_game.DataDir, "Resources");
        Directory.CreateDirectory(Path.Combine(root, "ModulesAssets"));
        Application.ResourcesPath = root;
        void Put(string path, byte[]? bytes)
        {
            var file = Path.Combine(root, path);
            // Removes what an earlier call wrote. File.Delete does not mind a file that is not
            // there.
            if (bytes is null) File.Delete(file);
            else File.WriteAllBytes(file, bytes);
        }
        Put(GameSdkParamLoader.PassPhrasePath, gameData1);
        Put(GameSdkParamLoader.RecordPath, gameData2);
    }

    private static (byte[] GameData1, byte[] GameData2) Made(string passPhrase, string json)
    {
        // Make returns the pass phrase file first and the record second; swapping them would hand
        // each test the wrong pair.
        var files = KitParameterFiles.Make(passPhrase, json);
        return (files[0].Bytes, files[1].Bytes);
    }

    [Fact]
    public void The_shipped_record_is_deciphered_once_and_holds_no_keys_or_ids_only_placeholders()
    {
        var record = GameSdkParamLoader.LoadParams;
        Assert.NotNull(record);
        // The same reference twice shows that the record is kept and not deciphered again.
        Assert.Same(record, GameSdkParamLoader.LoadParams);
        var values = typeof(SDK_JiaMi_Parm).GetFields().Select(f => (string?)f.GetValue(record));
        Assert.All(values, v => Assert.True(string.IsNullOrEmpty(v) || v.StartsWith("desktop-placeholder-", StringComparison.Ordinal), v));
        // The check above accepts empty values, so a record with nothing in it would pass. This
        // one needs a value that really came out of the cipher.
        Assert.False(string.IsNullOrEmpty(record!.maxAndoridRewardID));
        Assert.DoesNotContain("desktop-placeholder", File.ReadAllText(Resources.FindFile(GameSdkParamLoader.RecordPath)!));
        Assert.Empty(_game.Errors);
    }

    public enum Damage { NoPassPhrase, EmptyPassPhrase, NoRecord }

    [Theory]
    [InlineData(Damage.NoPassPhrase)]
    [InlineData(Damage.EmptyPassPhrase)]
    [InlineData(Damage.NoRecord)]
    public void A_missing_or_empty_file_gives_nothing_silently_and_is_tried_again(Damage damage)
    {
        var (first, second) = Made(PassPhrase, """{"maxAndoridRewardID": "test-unit"}""");
        // Null leaves the file out, while an empty array writes a file of zero bytes. The last arm
        // is NoRecord, where the pass phrase stays good and only the record is missing.
        UseFiles(damage switch { Damage.NoPassPhrase => null, Damage.EmptyPassPhrase => Array.Empty<byte>(), _ => first },
            damage == Damage.NoRecord ? null : second);
        Assert.Null(GameSdkParamLoader.LoadParams);
        Assert.Empty(_game.Errors);

        // There is no Reset in between, so this passes only if the failed attempt was not
        // remembered.
        UseFiles(first, second);
        Assert.Equal("test-unit", GameSdkParamLoader.LoadParams?.maxAndoridRewardID);
    }

    private static string FileOf(string path) => Resources.FindFile(path)!;

    [Fact]
    public void Cipher_errors_are_raised_to_the_caller_naming_the_file_at_fault()
    {
        var (first, second) = Made(PassPhrase, "{}");
        // Scrambled with the regular key like a real one, so the file can be unscrambled and it is
        // the phrase itself that gets refused.
        var shortPhrase = EncryptHelp.SimpleEncypt("short-pass-phrase", EncryptHelp.GetKey());
        var (otherPhrase, _) = Made("another-pass-phrase-of-thirty-b", "{}");

        UseFiles(shortPhrase, second);
        Assert.StartsWith(FileOf(GameSdkParamLoader.PassPhrasePath) + ": ", Assert.Throws<ArgumentException>(() => GameSdkParamLoader.LoadParams).Message);
        // Braces and quotes are not Base64 characters, so plain JSON ends in a FormatException.
        // The text tried next gets past that step and fails in the cipher.
        UseFiles(first, "{\"maxSDKey\": \"plain\"}"u8.ToArray());
        Assert.StartsWith(FileOf(GameSdkParamLoader.RecordPath) + ": ", Assert.Throws<FormatException>(() => GameSdkParamLoader.LoadParams).Message);
        UseFiles(first, "kY3t+Qm0vX=="u8.ToArray());
        Assert.StartsWith(FileOf(GameSdkParamLoader.RecordPath) + ": ", Assert.ThrowsAny<CryptographicException>(() => GameSdkParamLoader.LoadParams).Message);
        // Both files are well formed but come from different pass phrases. Only the kind of
        // exception is checked here, not which file it names.
        UseFiles(otherPhrase, second);
        Assert.ThrowsAny<CryptographicException>(() => GameSdkParamLoader.LoadParams);
        Assert.Empty(_game.Errors);

        // A good pair loads without a Reset, so none of the exceptions above left the loader
        // stuck.
        UseFiles(first, second);
        Assert.NotNull(GameSdkParamLoader.LoadParams);
    }

    [Fact]
    public void A_record_that_is_no_json_is_logged_naming_its_file_and_gives_nothing()
    {
        // The text is enciphered properly and fails only when parsed, which is why the error is
        // logged and null returned instead of an exception reaching the caller.
        var (first, second) = Made(PassPhrase, "not json");
        UseFiles(first, second);
        Assert.Null(GameSdkParamLoader.LoadParams);
        Assert.Single(_game.Errors, e => e.StartsWith("The kit parameter record " + FileOf(GameSdkParamLoader.RecordPath) + " is unreadable: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The umlauts put this phrase outside ASCII. Make throws, so no file pair is produced from it.
    /// </summary>
    [Fact]
    public void A_pass_phrase_that_would_not_survive_scrambling_is_refused_by_the_build() =>
        Assert.Throws<InvalidOperationException>(() => KitParameterFiles.Make("ÄÖÜ-pass-phrase-of-thirty-bytes", "{}"));
}
