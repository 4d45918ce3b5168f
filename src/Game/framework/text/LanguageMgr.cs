using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The player's language: its texts by group and position (from 1), formatted with arguments, and the labels bound
/// to texts, which a change of language draws again in the new language and its font.
/// </summary>
public static class LanguageMgr
{
    public const string BindingError = "多语言错误!";

    private static LanguageData? languageData;
    private static string fontName = LanguageFont.Normal;

    // Keyed by the label object itself: a destroyed label compares equal to every other destroyed one. A binding is
    // kept as its key and arguments, so that binding a label again (an offer's name at every offer) makes nothing.
    private static readonly Dictionary<Text, Binding> allUiTextDic = new(ReferenceEqualityComparer.Instance);
    private static readonly Dictionary<Text, Action> allUiTextDic2 = new(ReferenceEqualityComparer.Instance);

    public static void Init()
    {
        languageData = new LanguageLoader(PhoneLanguageMgr.GetLoadLanguageName()).LoadLanguageText();
        fontName = LanguageFont.FaceOf(PlayerDataMgr.Inst.data.playerGameLanguageID);
        if (languageData is null) Log.Error("加载多语言失败");
        else if (PlayerDataMgr.Inst.data is { } player) RobotNames.TellInLanguageInUse(player);
    }

    /// <summary>The text at position <paramref name="index2"/> of group <paramref name="index1"/>; the empty text when there is none.</summary>
    public static string GetTranstion(int index1, int index2, params object?[]? pObjects)
    {
        if (languageData is null || !languageData._languageData.TryGetValue(index1, out var group))
        {
            Log.Error(string.Format("找不到第一个多语言下标: {0} !", index1));
            return "";
        }
        int p = index2 - 1;
        if (p < 0 || p >= group.Count)
        {
            Log.Error(string.Format("第二个语言下标越界: {0}-{1} !", index1, index2));
            return "";
        }
        var text = group[p] ?? "";
        if (pObjects is null || pObjects.Length == 0) return text;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, pObjects);
        }
        catch (FormatException)
        {
            // A translation whose placeholders do not fit the arguments is shown as written rather than lost.
            Log.Error($"Language text {index1}-{index2} does not fit its {pObjects.Length} argument(s): \"{text}\"");
            return text;
        }
    }

    /// <summary>The same for a table's two-element text key.</summary>
    public static string GetTranstion(int[]? languageArray, params object?[]? pObjects)
    {
        if (languageArray is null)
        {
            Log.Error("数组为空");
            return "";
        }
        return languageArray.Length == 2 ? GetTranstion(languageArray[0], languageArray[1], pObjects) : "";
    }

    /// <summary>Every text of a group; none for a group the language lacks.</summary>
    public static string[] GetLanguageArr(int index)
    {
        if (languageData is not null && languageData._languageData.TryGetValue(index, out var group)) return group.ToArray();
        Log.Error(string.Format("找不到第一个多语言下标: {0} !", index));
        return Array.Empty<string>();
    }

    /// <summary>
    /// Shows a keyed text in the label and keeps it there across language changes. An argument that is itself a
    /// two-element key shows that key's text.
    /// </summary>
    public static string SetTranstion(Text? text, int index1, int index2, params object?[]? pObjects)
    {
        if (!Live(text)) return "";
        return Bind(text, new Binding(index1, index2, pObjects, null));
    }

    public static string SetTranstion(Text? text, int[]? languageArray, params object?[]? pObjects)
    {
        if (!Live(text))
        {
            Log.Error("Text为空");
            return BindingError;
        }
        if (languageArray is null || languageArray.Length != 2)
        {
            Log.Error(languageArray is null ? "数组为空" : "多语言数组长度不对");
            text.Value = BindingError;
            return BindingError;
        }
        return SetTranstion(text, languageArray[0], languageArray[1], pObjects);
    }

    /// <summary>Shows a fixed text in the label, in the font of each language the player picks.</summary>
    public static string SetTranstion(Text? text, string value)
    {
        if (!Live(text)) return "";
        return Bind(text, new Binding(0, 0, null, value));
    }

    /// <summary>Lets the caller set the label's text, now and after every change of language.</summary>
    public static string SetTranstion(Text? text, Action? action)
    {
        if (action is null)
        {
            Log.Error("设置多语言错误");
            if (Live(text)) text.Value = BindingError;
            return BindingError;
        }
        if (!Live(text)) return "";
        allUiTextDic2[text] = action;
        Draw(text, action);
        return text.Value;
    }

    /// <summary>Loads the player's language again, draws every bound label that still exists in it and gives every font component the language's font.</summary>
    public static void ChangeLanguage()
    {
        Init();
        // Snapshots: a label's drawing may bind further labels.
        foreach (var (label, binding) in allUiTextDic.ToArray())
            if (Live(label)) Draw(label, binding);
        foreach (var (label, action) in allUiTextDic2.ToArray())
            if (Live(label)) Draw(label, action);
        foreach (var font in GlobalMethod.AllText.ToArray())
            if (EngineObject.Exists(font)) font.SetFont();
    }

    /// <summary>Forgets the language and every binding (a new run in the same process).</summary>
    internal static void Reset()
    {
        languageData = null;
        fontName = LanguageFont.Normal;
        allUiTextDic.Clear();
        allUiTextDic2.Clear();
    }

    private static bool Live([NotNullWhen(true)] Text? label) => EngineObject.Exists(label);

    /// <summary>A keyed text with its arguments, or a fixed text.</summary>
    private readonly record struct Binding(int Group, int Position, object?[]? Arguments, string? Fixed);

    private static string Bind(Text label, Binding binding)
    {
        allUiTextDic[label] = binding;
        Draw(label, binding);
        return label.Value;
    }

    private static void Draw(Text label, Binding binding)
    {
        label.Value = binding.Fixed ?? GetTranstion(binding.Group, binding.Position, Convert(binding.Arguments));
        label.Font = fontName;
    }

    private static void Draw(Text label, Action draw)
    {
        draw();
        label.Font = fontName;
    }

    /// <summary>Nested keys become their texts and numbers their invariant text; anything else is passed on.</summary>
    private static object?[]? Convert(object?[]? pObjects)
    {
        if (pObjects is null || pObjects.Length == 0) return pObjects;
        var converted = new object?[pObjects.Length];
        for (int i = 0; i < pObjects.Length; i++)
        {
            converted[i] = pObjects[i] switch
            {
                int[] key => GetTranstion(key),
                int or float or double or BigInteger => ((IFormattable)pObjects[i]!).ToString(null, CultureInfo.InvariantCulture),
                var other => other,
            };
        }
        return converted;
    }
}
