/*
 * Checks EncryptHelp's digests, xor scrambling and AES text encryption against fixed values and by
 * undoing each transform. The digest tests feed the same content as a string, as bytes and as a
 * file, so the overloads must agree. The xor tests rely on the second pass with the same key
 * cancelling the first. The AES tests pair round trips with fixed base64 results, because a round
 * trip alone would also pass with another mode or padding.
 */
using System.Text;
using Game.Tests.Support;

namespace Game.Tests.PlayerState;

public sealed class EncryptHelpTests
{
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("The quick brown fox jumps over the lazy dog", "9e107d9d372bb6826bd81d3542a419d6")]
    public void Digests_are_the_published_md5_values_in_lower_case_hex(string text, string digest)
    {
        Assert.Equal(digest, EncryptHelp.GetMD5HashFromString(text));
        Assert.Equal(digest, EncryptHelp.GetMD5Hash(Encoding.UTF8.GetBytes(text)));
    }

    [Fact]
    public void A_file_digest_reads_the_file_and_a_missing_file_gives_the_empty_text()
    {
        using var game = TestGame.Empty();
        var path = Path.Combine(game.DataDir, "abc.txt");
        Directory.CreateDirectory(game.DataDir);
        File.WriteAllText(path, "abc");
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", EncryptHelp.GetMD5Hash(path));
        Assert.Empty(game.Errors);

        // The error list was empty just above, so the single message expected next comes from this
        // call.
        Assert.Equal("", EncryptHelp.GetMD5Hash(Path.Combine(game.DataDir, "none.txt")));
        Assert.Equal(new[] { "想要获取的MD5文件不存在！" }, game.Errors);
    }

    [Fact]
    public void The_xor_scrambles_every_byte_with_the_low_byte_of_the_key_and_twice_gives_the_input_back()
    {
        // Past a whole number of vector blocks, so the tail is scrambled too.
        var original = Enumerable.Range(0, 263).Select(i => (byte)i).ToArray();
        // The array overload scrambles in place, so the untouched original is needed for both
        // comparisons.
        var data = (byte[])original.Clone();
        EncryptHelp.SimpleEncypt(data, 0x15A);
        // Only 0x5A of 0x15A takes part: byte 0x01 becomes 0x5B.
        Assert.Equal(original.Select(b => (byte)(b ^ 0x5A)), data);
        EncryptHelp.SimpleEncypt(data, 0x15A);
        Assert.Equal(original, data);

        // The string overload returns bytes, and this holds only while the low byte of GetKey() is
        // 0x5A.
        Assert.Equal(new byte[] { 'a' ^ 0x5A, 'b' ^ 0x5A }, EncryptHelp.SimpleEncypt("ab", EncryptHelp.GetKey()));
        var text = "{\"gold\": 12}";
        Assert.Equal(text, EncryptHelp.GetSimpleEncyptString(EncryptHelp.GetSimpleEncyptString(text, EncryptHelp.GetKey()), EncryptHelp.GetKey()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("sixteen bytes!!!")]
    [InlineData("中文 and more than one block of text")]
    public void Aes_round_trips_through_base64_whole_blocks(string text)
    {
        const string password = "a password of 24 bytes!!and more";
        var sealedText = EncryptHelp.AES_Encrypt(text, password);
        var bytes = Convert.FromBase64String(sealedText);
        Assert.Equal(0, bytes.Length % 16);
        // Padding adds 1 to 16 bytes, so the result is strictly longer: 16 bytes of text give 32,
        // and empty text gives 16.
        Assert.True(bytes.Length > Encoding.UTF8.GetByteCount(text));
        Assert.Equal(text, EncryptHelp.AES_Decrypt(sealedText, password));
        // Only the first 24 bytes of the password make the key.
        Assert.Equal(text, EncryptHelp.AES_Decrypt(sealedText, password[..24] + "something else"));
    }

    [Theory]
    [InlineData("abc", "ALzDErqpgHkG9suV25OJXA==")]
    [InlineData("sixteen bytes!!!", "mkqhMZdf6VILoncVHG+wpwNmdawbdlNbxzY4YMNmkmk=")]
    public void Aes_is_ecb_with_pkcs7_padding_keyed_by_the_first_24_bytes_of_the_password(string text, string expected)
    {
        // Made with: printf TEXT | openssl enc -aes-192-ecb -K <hex of "0123456789abcdefghijklmn"> | base64
        Assert.Equal(expected, EncryptHelp.AES_Encrypt(text, "0123456789abcdefghijklmnopq"));
        Assert.Equal(text, EncryptHelp.AES_Decrypt(expected, "0123456789abcdefghijklmn"));
        // This password has 23 bytes, one short of the key, and is refused rather than padded.
        Assert.Throws<ArgumentException>(() => EncryptHelp.AES_Encrypt(text, "0123456789abcdefghijklm"));
    }
}
