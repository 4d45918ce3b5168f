using System.Text;

/// <summary>Settings shared by the file writers and the data-text ciphers.</summary>
public static class ModuleConstSetting
{
    /// <summary>UTF-8 without a byte-order mark.</summary>
    public static readonly UTF8Encoding utf8Encoding = new(false);
}
