using System.Globalization;
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The chapter's construction value: the mall stars earned here against the chapter's maximum, as a count and a
/// share. Developer builds also take a hidden tap sequence on two invisible buttons that grants gold.
/// </summary>
public sealed class ConstructionValuePanel : UIBase
{
    /// <summary>Taps of the three runs: the first button, the second, the first again.</summary>
    public const int FirstRun = 3, SecondRun = 2, ThirdRun = 3;
    public static readonly BigInteger ShortcutGold = 1_000_000_000;

    public int test1, test2;
    public Text Name_text = null!, curNum_Text = null!, Desc1_Text = null!, Desc2_Text = null!;
    public ComButton Close_btn = null!, closeBG_btn = null!, test1_btn = null!, test2_btn = null!;

    public override void OnInit()
    {
        Close_btn.AddListener(Close);
        closeBG_btn.AddListener(Close);
        LanguageMgr.SetTranstion(Name_text, 45, 10);
        LanguageMgr.SetTranstion(Desc1_Text, 45, 11);
        test1_btn.AddListener(TapFirst);
        test2_btn.AddListener(TapSecond);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        test1 = test2 = 0;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        int stars = PlayerDataMgr.Inst.GetMallStar(-1);
        int max = ChapterMap_DataGetter.GetDataByID(PlayerDataMgr.Inst.GetGameChaperId())?.MaxStarLev ?? 0;
        curNum_Text.Value = "<color=#FFDF30>" + GlobalMethod.NumberExtension(stars) + "</color>/" + GlobalMethod.NumberExtension(max);
        Desc2_Text.Value = string.Format(CultureInfo.InvariantCulture, "{0}<color=#57E82B>{1}%</color>", LanguageMgr.GetTranstion(45, 12), Percent(stars, max));
    }

    /// <summary>The whole percent of the maximum, not capped at 100.</summary>
    public static int Percent(int stars, int max) => max > 0 ? (int)((long)stars * 100 / max) : 0;

    private void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<ConstructionValuePanel>();
    }

    private void TapFirst()
    {
        if (!GameConfig.IsDebugModel()) return;
        if (test2 != 0 && test2 != SecondRun) return;
        test1++;
        if (test2 != SecondRun || test1 < ThirdRun) return;
        PlayerDataMgr.Inst.SetGold(ShortcutGold, false, -1);
        test1 = test2 = 0;
    }

    private void TapSecond()
    {
        if (!GameConfig.IsDebugModel()) return;
        if (test2 == SecondRun || test1 != FirstRun)
        {
            // Out of order, or beyond the second run's count.
            if (test2 == SecondRun) test2 = 0;
            test1 = 0;
            return;
        }
        test2++;
        if (test2 == SecondRun) test1 = 0;
    }
}
