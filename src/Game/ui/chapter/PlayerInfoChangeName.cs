using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The name change for jewels. The name is drawn in rank lists and titles, so it is trimmed and may hold no
/// control or format characters and no line breaks; its length is counted in UTF-16 units.
/// </summary>
public sealed class PlayerInfoChangeName : UIBase
{
    public InputField inputField = null!;
    public string inputStr = "";
    public Text Title_Text = null!, LenthDesc_Text = null!, Confirm_Text = null!, CostGem_Text = null!;
    public ComButton Close_btn = null!, Rename_Btn = null!, Confirm_Btn = null!;
    public int shortest, longest;

    /// <summary>The allowed length by language: the short group of languages takes 3 to 9, the others 5 to 14.</summary>
    public static (int Shortest, int Longest) LengthFor(int languageId) => languageId is 2 or 3 or 4 or 16 ? (3, 9) : (5, 14);

    /// <summary>Why a name is refused; None when it may be taken.</summary>
    public enum Refusal { None, Jewels, Empty, Same, Short, Long, Characters }

    public override void OnInit()
    {
        Close_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
            UIMgr.Inst.HideUI<PlayerInfoChangeName>();
        });
        LanguageMgr.SetTranstion(Title_Text, 41, 5);
        LanguageMgr.SetTranstion(Confirm_Text, 1, 8);
        Rename_Btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            inputField.ActivateInputField();
        });
        inputField.OnValueChanged.AddListener(s => inputStr = s);
        inputField.OnEndEdit.AddListener(s =>
        {
            inputStr = s;
            inputField.SetTextWithoutNotify(s);
        });
        (shortest, longest) = LengthFor(PlayerDataMgr.Inst.data.playerGameLanguageID);
        LanguageMgr.SetTranstion(LenthDesc_Text, 41, 6, string.Format(CultureInfo.InvariantCulture, "{0}-{1}", shortest, longest));
        Confirm_Btn.AddListener(Confirm);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        inputField.SetTextWithoutNotify(PlayerDataMgr.Inst.data.playerInfoData?.playerName ?? "");
        inputStr = "";
        CostGem_Text.Value = GlobalMethod.NumberExtension(Cost);
        GlobalMethod.SetReturnKetEvent(Close_btn.onClick.Invoke);
    }

    public override void OnHide()
    {
        GlobalMethod.RemoveReturnKetEvent(Close_btn.onClick.Invoke);
        UIMgr.Inst.GetShowingUI<PlayerInfoAndGameSettingPanel>()?.FlashLeftHeroName();
    }

    private static int Cost => Const_DataGetter.Data?.ChangeNameCost ?? 0;

    /// <summary>The first reason to refuse <paramref name="typed"/> (already trimmed) as the new name.</summary>
    public Refusal Check(string typed)
    {
        if (!PlayerDataMgr.Inst.CheckJewel(Cost, false)) return Refusal.Jewels;
        if (typed.Length == 0) return Refusal.Empty;
        if (typed == PlayerDataMgr.Inst.data.playerInfoData?.playerName) return Refusal.Same;
        if (typed.Any(Unsafe)) return Refusal.Characters;
        if (typed.Length < shortest) return Refusal.Short;
        if (typed.Length > longest) return Refusal.Long;
        return Refusal.None;
    }

    /// <summary>Control and format characters and line or paragraph separators would change how a label lays out.</summary>
    public static bool Unsafe(char c) =>
        char.IsControl(c) || CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    public void Confirm()
    {
        string typed = inputStr.Trim();
        var refusal = Check(typed);
        if (refusal != Refusal.None)
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
            switch (refusal)
            {
                case Refusal.Jewels: TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 3)); break;
                case Refusal.Short: TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(41, 7)); break;
                case Refusal.Long: TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(41, 8)); break;
                case Refusal.Characters: TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(41, 14)); break;
            }
            return;
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        PlayerDataMgr.Inst.data.playerInfoData!.playerName = typed;
        PlayerDataMgr.Inst.SetJewel(-Cost, false);
        GlobalMethod.Inst.OnPlayerNameChange();
        UIMgr.Inst.HideUI<PlayerInfoChangeName>();
    }
}
