using Vexlor;

/// <summary>The tag texts of <see cref="TagType"/>.</summary>
public sealed class TagMgr : Singleton<TagMgr>
{
    private static readonly string[] s_names = Enum.GetValues<TagType>().Select(t => t.ToString()).ToArray();

    public string GetTagStr(TagType tagType) => (uint)tagType < (uint)s_names.Length ? s_names[(int)tagType] : tagType.ToString();

    /// <summary>The names of the values 0 to 13, in order.</summary>
    public string[] ConverTagArray() => (string[])s_names.Clone();
}
