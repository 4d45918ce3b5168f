using System.Numerics;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using Engine;

/// <summary>
/// Small transforms for data files: the one-byte XOR of scrambled texts, MD5 digests as hex text, and AES
/// for callers that bring their own password. Save files are never passed through any of these.
/// </summary>
public static class EncryptHelp
{
    /// <summary>The data key: XOR key of scrambled texts and the padding before every bundle's data.</summary>
    public const int DataKey = 0x5A;

    private static readonly UTF8Encoding Utf8 = new(false);
    private static readonly StringBuilder s_hex = new(32);

    public static int GetKey() => DataKey;

    /// <summary>
    /// Vector-wide and optimised from its first call: it runs over every table text during a cold start, before
    /// tiered compilation would get to it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void SimpleEncypt(byte[] targetData, int Key)
    {
        byte k = (byte)Key;
        var data = targetData.AsSpan();
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var keys = new Vector<byte>(k);
            for (; i <= data.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            {
                var block = data.Slice(i, Vector<byte>.Count);
                (new Vector<byte>(block) ^ keys).CopyTo(block);
            }
        }
        for (; i < data.Length; i++) data[i] ^= k;
    }

    public static byte[] SimpleEncypt(string s, int Key)
    {
        var bytes = Utf8.GetBytes(s);
        SimpleEncypt(bytes, Key);
        return bytes;
    }

    /// <summary>XOR of the text's UTF-8 bytes, decoded again; only texts whose scrambled form is valid UTF-8 survive.</summary>
    public static string GetSimpleEncyptString(string contens, int Key) => Utf8.GetString(SimpleEncypt(contens, Key));

    public static string GetMD5Hash(byte[] bytes)
    {
        var digest = MD5.HashData(bytes);
        lock (s_hex)
        {
            s_hex.Clear();
            foreach (var b in digest) s_hex.Append(b.ToString("x2"));
            return s_hex.ToString();
        }
    }

    public static string GetMD5HashFromString(string contens) => GetMD5Hash(Utf8.GetBytes(contens));

    /// <summary>The digest of a file's content; the empty text, logged, for a file that does not exist.</summary>
    public static string GetMD5Hash(string filePath)
    {
        if (!File.Exists(filePath))
        {
            Log.Error("想要获取的MD5文件不存在！");
            return "";
        }
        return GetMD5Hash(File.ReadAllBytes(filePath));
    }

    public static string AES_Encrypt(string data, string key)
    {
        using var aes = CreateAES(key);
        return Convert.ToBase64String(aes.EncryptEcb(Utf8.GetBytes(data), PaddingMode.PKCS7));
    }

    public static string AES_Decrypt(string data, string key)
    {
        using var aes = CreateAES(key);
        return Utf8.GetString(aes.DecryptEcb(Convert.FromBase64String(data), PaddingMode.PKCS7));
    }

    private static Aes CreateAES(string key)
    {
        var aes = Aes.Create();
        aes.Key = GetSecretKey(key);
        return aes;
    }

    private static byte[] GetSecretKey(string password)
    {
        var bytes = Utf8.GetBytes(password);
        if (bytes.Length < 24) throw new ArgumentException("The AES password must be at least 24 bytes long.", nameof(password));
        return bytes[..24];
    }
}
