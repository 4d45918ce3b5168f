public sealed partial class GlobalMethod
{
    /// <summary>Every label that picks its font by language; a change of language sets the font of each.</summary>
    public static readonly List<AutoSetFont> AllText = new();
}
