/*
 * Covers text lookup by group and position, filling of placeholders, and the binding of labels
 * that are redrawn when the language changes. Two fixture languages carry the same keys, so a
 * text's language can be told from its wording. The constructor loads the first language before
 * each test, and a change is made by storing another id in the player's data and then calling
 * ChangeLanguage. Faulty input is expected to give a harmless text and usually a logged message,
 * never an exception.
 */
using Engine;
using Game.Tests.Support;
using Vexlor;

namespace Game.Tests.framework.text;

public sealed class LanguageMgrTests : IDisposable
{
    /// <summary>
    /// These are row ids and not places in the list: the second language has id 3.
    /// </summary>
    private const int First = 1, Second = 3;

    /// <summary>
    /// The keys must match those of SecondJson. In group 5 the third text needs two arguments, and
    /// the fourth has an unclosed brace that formatting cannot parse.
    /// </summary>
    private const string FirstJson = """
        {"_languageData": {"5": ["First", "Second", "{0} and {1}", "An {open brace"], "6": ["Sword", "Hello {0}"]}}
        """;

    private const string SecondJson = """
        {"_languageData": {"5": ["Premier", "Deuxieme", "{0} et {1}", "Une {accolade"], "6": ["Epee", "Bonjour {0}"]}}
        """;

    private readonly LanguageRun _run = LanguageRun.WithFiles((First, "FixtureA", FirstJson), (Second, "FixtureB", SecondJson));

    public LanguageMgrTests() => _run.Use(First);

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Group 5 has four texts and positions count from 1, so 0 and 5 lie just outside on either
    /// side. The text with the open brace comes back intact because a lookup without arguments does
    /// no formatting.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "First", null)]
    [InlineData(5, 4, "An {open brace", null)]
    [InlineData(5, 0, "", "第二个语言下标越界: 5-0 !")]
    [InlineData(5, 5, "", "第二个语言下标越界: 5-5 !")]
    [InlineData(7, 1, "", "找不到第一个多语言下标: 7 !")]
    public void A_lookup_gives_the_text_or_logs_the_bad_key_and_gives_nothing(int group, int position, string expected, string? error)
    {
        Assert.Equal(expected, LanguageMgr.GetTranstion(group, position));
        Assert.Equal(error is null ? Array.Empty<string>() : new[] { error }, _run.Errors);
    }

    [Fact]
    public void Arguments_fill_the_placeholders_in_the_same_way_in_every_culture()
    {
        Assert.Equal("Hello you", LanguageMgr.GetTranstion(6, 2, "you"));
        // A culture that writes a decimal comma would otherwise give "Hello 1,5".
        Cultures.AssertEverywhere("Hello 1.5", () => LanguageMgr.GetTranstion(6, 2, 1.5f));
        // The argument is itself looked up first: (6, 1) is "Sword", which then fills {0} in (6,
        // 2).
        Assert.Equal("Hello Sword", LanguageMgr.GetTranstion(new[] { 6, 2 }, LanguageMgr.GetTranstion(6, 1)));
        Assert.Empty(_run.Errors);
    }

    /// <summary>
    /// One argument is too few for "{0} and {1}", and the open brace cannot be formatted at all.
    /// Both fall back to the raw text.
    /// </summary>
    [Theory]
    [InlineData(5, 3, "{0} and {1}")]
    [InlineData(5, 4, "An {open brace")]
    public void A_text_that_does_not_fit_its_arguments_is_shown_as_written_and_its_key_logged(int group, int position, string written)
    {
        Assert.Equal(written, LanguageMgr.GetTranstion(group, position, "x"));
        var error = Assert.Single(_run.Errors);
        Assert.Contains($"{group}-{position}", error);
    }

    [Fact]
    public void A_key_array_must_be_a_pair()
    {
        // The cast picks the overload that takes a key array; a bare null would not say which one
        // is meant.
        Assert.Equal("", LanguageMgr.GetTranstion((int[]?)null));
        Assert.Equal(new[] { "数组为空" }, _run.Errors);
        Assert.Equal("", LanguageMgr.GetTranstion(new[] { 5, 1, 2 }));
        Assert.Equal("", LanguageMgr.GetTranstion(new[] { 5 }));
        // Still only the message for null: arrays of three and of one element give an empty text
        // without logging.
        Assert.Single(_run.Errors);
        Assert.Empty(LanguageMgr.GetLanguageArr(7));
        Assert.Equal(new[] { "Sword", "Hello {0}" }, LanguageMgr.GetLanguageArr(6));
    }

    [Fact]
    public void A_language_change_redraws_every_bound_label_in_the_new_language_and_its_font()
    {
        var keyed = LanguageRun.NewLabel();
        var nested = LanguageRun.NewLabel();
        var rebound = LanguageRun.NewLabel();
        var fixedText = LanguageRun.NewLabel();
        var byAction = LanguageRun.NewLabel();
        var gone = LanguageRun.NewLabel();
        // A font of its own, so the check after binding shows that SetTranstion replaces the font
        // at once and not only on a language change.
        fixedText.Font = "Designer_Font";
        int goneDrawn = 0;
        // The second language's labels are expected to show this font's face.
        AssetMgr.Inst.JP_KR_Font = new Font("JP_KR_Font", "JP Face");
        var byFont = LanguageRun.NewLabel("byFont");
        byFont.SceneObject.AddComponent<AutoSetFont>();
        var goneByFont = LanguageRun.NewLabel("goneByFont").SceneObject.AddComponent<AutoSetFont>();
        _run.Game.Step();

        Assert.Equal("Sword", LanguageMgr.SetTranstion(keyed, new[] { 6, 1 }));
        // The last array is a key and not a finished text. It is looked up again on each redraw,
        // so "Hello Sword" becomes "Bonjour Epee".
        Assert.Equal("Hello Sword", LanguageMgr.SetTranstion(nested, 6, 2, new[] { 6, 1 }));
        LanguageMgr.SetTranstion(rebound, 5, 1);
        // The second binding replaces the first. If both were kept, the label could end up showing
        // "Premier".
        LanguageMgr.SetTranstion(rebound, 5, 2);
        Assert.Equal("v1.2", LanguageMgr.SetTranstion(fixedText, "v1.2"));
        // The action writes the label itself, and SetTranstion returns what the label shows
        // afterwards.
        Assert.Equal("First!", LanguageMgr.SetTranstion(byAction, () => byAction.Value = LanguageMgr.GetTranstion(5, 1) + "!"));
        LanguageMgr.SetTranstion(gone, () => goneDrawn++);
        Assert.Equal(LanguageFont.Normal, fixedText.Font);
        // Destroyed while still bound, with a frame run afterwards, so the language change meets
        // objects that are gone.
        SceneObject.Destroy(gone.SceneObject);
        SceneObject.Destroy(goneByFont.SceneObject);
        _run.Game.Step();

        // ChangeLanguage takes no argument and goes by the id stored here, so this has to come
        // first.
        PlayerDataMgr.Inst.data.playerGameLanguageID = Second;
        LanguageMgr.ChangeLanguage();

        Assert.Equal(
            new[] { "Epee", "Bonjour Epee", "Deuxieme", "v1.2", "Premier!" },
            new[] { keyed.Value, nested.Value, rebound.Value, fixedText.Value, byAction.Value });
        // Bound labels and font components alike take the new language's face.
        Assert.All(new[] { keyed, nested, rebound, fixedText, byAction, byFont }, l => Assert.Equal("JP Face", l.Font));
        // The one call was made when binding. A second would mean that the change still ran the
        // action of a destroyed label.
        Assert.Equal(1, goneDrawn);
        Assert.Empty(_run.Errors);
    }

    [Fact]
    public void Binding_a_bound_label_to_another_text_again_and_again_allocates_nothing()
    {
        var label = LanguageRun.NewLabel();
        // The first call creates the binding and the second goes through rebinding once, so
        // neither's one-time cost is measured.
        LanguageMgr.SetTranstion(label, 5, 1);
        LanguageMgr.SetTranstion(label, 5, 2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Switches between positions 1 and 2. The last round has i = 9, giving 1 + 1 = 2, hence
        // "Second" at the end.
        for (int i = 0; i < 10; i++) LanguageMgr.SetTranstion(label, 5, 1 + i % 2);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal("Second", label.Value);
    }

    [Fact]
    public void A_bad_binding_shows_the_binding_error_in_its_label()
    {
        var label = LanguageRun.NewLabel();
        Assert.Equal(LanguageMgr.BindingError, LanguageMgr.SetTranstion(label, new[] { 5 }));
        Assert.Equal(LanguageMgr.BindingError, label.Value);
        // Emptied so that the next check proves the null action wrote the error text again.
        label.Value = "";
        Assert.Equal(LanguageMgr.BindingError, LanguageMgr.SetTranstion(label, (Action?)null));
        Assert.Equal(LanguageMgr.BindingError, label.Value);
        Assert.Equal(LanguageMgr.BindingError, LanguageMgr.SetTranstion(null, new[] { 5, 1 }));
        // With a missing label the overload taking two numbers returns an empty text, where the
        // one taking an array returns BindingError. The four calls leave three messages in all.
        Assert.Equal("", LanguageMgr.SetTranstion(null, 5, 1));
        Assert.Equal(new[] { "多语言数组长度不对", "设置多语言错误", "Text为空" }, _run.Errors);

        // None of them was bound: a language change leaves the label alone.
        label.Value = "kept";
        LanguageMgr.ChangeLanguage();
        Assert.Equal("kept", label.Value);
    }
}
