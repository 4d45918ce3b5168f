using Engine;
using Engine.Desktop;
using Vexlor;

namespace Window.Tests.Street;

/// <summary>Every text a character says, in both languages, laid out with the window's fonts in the bubble the game picks for it.</summary>
public sealed class BubbleFitWindowTests
{
    /// <summary>In a window frame, where texts measure with the real fonts, fits every text into its bubble.</summary>
    private sealed class FitRecorder : Component
    {
        public List<(string Text, string Bubble)> Texts { get; } = new();
        public List<string> Faults { get; } = new();
        public bool Measured { get; private set; }
        private int _frames;

        protected override void Update()
        {
            if (Measured || ++_frames < 20 || ReferenceEquals(Text.TextMeasure, (TextMeasurer)Text.EstimateSize)) return;
            foreach (var (value, bubble) in Texts)
            {
                var shown = PoolMgr.Inst.Spawn(bubble)!.SceneObject.GetComponent<Ai_Bubble_Duihua>()!;
                var label = shown.text!;
                label.Value = value;
                var box = label.RectTransform!.Rect;
                if (label.PreferredHeight > box.Height)
                    Faults.Add($"{bubble} \"{value}\": {label.PreferredHeight:F0} high wrapped at {box.Width:F0}, box {box.Height:F0} high");
                PoolMgr.Inst.Despawn(shown.Transform);
            }
            Measured = true;
        }
    }

    /// <summary>The texts of the bubbles in the player's language: the guide's two lines, and every remark with every room's name.</summary>
    private static IEnumerable<string> BubbleTexts()
    {
        yield return LanguageMgr.GetTranstion(58, 13);
        yield return LanguageMgr.GetTranstion(58, 14);
        var rooms = ShopRoomBasic_DataGetter.GetArray(-1).Select(r => LanguageMgr.GetTranstion(r.ShopNameID)).ToArray();
        foreach (var row in Appraise2_DataGetter.GetArray(-1))
        foreach (var room in rooms)
            yield return LanguageMgr.GetTranstion(row.complain, room);
    }

    [WindowFact]
    public void Every_remark_fits_its_bubble_and_the_small_bubble_holds_its_longest_text()
    {
        var (world, content) = ContentWorld.FirstStreet("bubble-fit", 3);
        try
        {
            var recorder = new SceneObject("Recorder").AddComponent<FitRecorder>();
            foreach (int language in new[] { 1, 16 })
            {
                PlayerDataMgr.Inst.data.playerGameLanguageID = language;
                LanguageMgr.ChangeLanguage();
                foreach (var text in BubbleTexts().Distinct())
                    recorder.Texts.Add((text, text.Length <= AiBase_Col.SmallBubbleLength ? "Ai_bubble2" : "Ai_bubble1"));
            }
            // The longest text the small bubble takes: 34 characters of an ordinary sentence.
            const string longestSmall = "Registered! Off to the shops, now!";
            Assert.Equal(AiBase_Col.SmallBubbleLength, longestSmall.Length);
            recorder.Texts.Add((longestSmall, "Ai_bubble2"));

            var (exit, _) = WindowShot.Take(world, SceneScreenshotFixture.WindowWidth, SceneScreenshotFixture.WindowHeight, "bubble-fit");

            Assert.Equal(0, exit);
            Assert.True(recorder.Measured, "the window never measured with its fonts");
            Assert.Contains(recorder.Texts, t => t.Bubble == "Ai_bubble1");
            Assert.True(recorder.Faults.Count == 0, string.Join("\n", recorder.Faults));
        }
        finally
        {
            ContentWorld.Restore();
        }
        Directory.Delete(content, true);
    }
}
