/*
 * Shows profile and settings as two tabs and writes the player's choices straight into the saved
 * data. OnInit binds the buttons and builds the avatar cells once; OnShow then resets the tab, the
 * pick and the marks on each opening. Choosing an avatar takes two steps: a tapped cell reaches
 * OnHeroItemClick, which moves recordClickID, and TakeAvatar later copies that id into the save.
 * Languages go from a LanguageSettingItem to OnSelectClick, which stores the id before redrawing
 * texts and cells.
 */
using Engine;
using Vexlor;

/// <summary>
/// The player's profile (avatar, name, fight power, the choice of a new avatar) and the settings (music, sound,
/// language, feedback), as two tabs of one panel.
/// </summary>
public sealed class PlayerInfoAndGameSettingPanel : UIBase
{
    /// <summary>The avatar's picture size, and the smaller one of the avatar cells.</summary>
    public const int IconSize = 120, CellIconSize = 100;
    /// <summary>
    /// Used twice by SendFeedback: as the target of the mail call and as text inside the tip.
    /// </summary>
    public const string SupportAddress = "support@idlestreet.example";
    /// <summary>
    /// Starts a new line and opens a colour tag; whoever appends text after it must add the closing
    /// tag, as SetSelectBtnState does.
    /// </summary>
    public const string HeroDescColor = "\n<color=#FFCD54>";

    public Text SettingTitle_Text = null!, MusicName_Text = null!, SoundName_Text = null!, RestoreDesc_Text = null!, FeedBackDesc_Text = null!, LanguageDesc_Text = null!;
    public Text Restore_Text = null!, FeedBack_Text = null!, PlayerInfoBtn_Text = null!, GameInfoBtn_Text = null!, PlayerInfoTitle_Text = null!, HeroNameDesc_Text = null!, Replacement_Text = null!;
    public Text CurrentLanguageName_Text = null!, HeroName_Text = null!, FightPower_Text = null!, HeroDesc_Text = null!, OtherDesc_Text = null!;
    public Image HeroIcon_img = null!;
    /// <summary>
    /// The Hide buttons belong to the tab that is not open: PlayerInfoHide_btn is visible while the
    /// settings show, and a tap on it opens the profile.
    /// </summary>
    public ComButton closeBg_btn = null!, ClosePlayerInfo_btn = null!, CloseGameSetting_btn = null!, PlayerInfoHide_btn = null!, GameInfoHide_btn = null!;
    public ComButton ChangeName_btn = null!, Replacement_Btn = null!, SelectLanguage_Btn = null!, MisicOff_btn = null!, MisicOn_btn = null!, SoundOff_btn = null!, SoundOn_btn = null!, FeedBack_btn = null!, Restore_btn = null!;
    /// <summary>
    /// The two Show objects are the look of the open tab and take no tap, in spite of their names.
    /// </summary>
    public SceneObject PlayerInfo_obj = null!, GameSetting_obj = null!, PlayerInfoShow_btn = null!, GameInfoShow_btn = null!, ScrollRect_obj = null!;
    public SceneObject MusicOff_obj = null!, MusicOn_obj = null!, SoundOff_obj = null!, SoundOn_obj = null!, Quilty1_obj = null!, Quilty2_obj = null!, Quilty3_obj = null!;
    public Transform Layout_trans = null!, LanguageLayout_trans = null!;
    public LanguageSettingItem m_ModelItem = null!;

    public PlayerInfoAndGameSettingPanelData? mPanelData;
    /// <summary>
    /// The avatar picked in the list, which may differ from the taken one in playerIconID until
    /// TakeAvatar runs. It is -1 before the first OnShow.
    /// </summary>
    public int recordClickID = -1;
    /// <summary>
    /// Built once in OnInit, in the order of AvatarIds, and reused on later openings.
    /// </summary>
    public readonly List<PlayerInfoSelectHeroItem> playerInfoSelectHeroItemList = new();
    /// <summary>
    /// Stays empty until the language list is first opened; ShowLanguages uses the empty count as
    /// its sign to build.
    /// </summary>
    public readonly List<LanguageSettingItem> m_LanguageSettingItems = new();

    /// <summary>The avatar the player has taken.</summary>
    public static int TakenAvatar => PlayerDataMgr.Inst.data.playerInfoData?.playerIconID ?? 0;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(SettingTitle_Text, 42, 1);
        LanguageMgr.SetTranstion(MusicName_Text, 42, 2);
        LanguageMgr.SetTranstion(SoundName_Text, 42, 3);
        LanguageMgr.SetTranstion(RestoreDesc_Text, 42, 4);
        LanguageMgr.SetTranstion(FeedBackDesc_Text, 42, 5);
        LanguageMgr.SetTranstion(LanguageDesc_Text, 42, 6);
        LanguageMgr.SetTranstion(Restore_Text, 42, 7);
        LanguageMgr.SetTranstion(FeedBack_Text, 42, 8);
        LanguageMgr.SetTranstion(PlayerInfoBtn_Text, 42, 9);
        LanguageMgr.SetTranstion(GameInfoBtn_Text, 42, 10);
        LanguageMgr.SetTranstion(PlayerInfoTitle_Text, 41, 1);
        LanguageMgr.SetTranstion(HeroNameDesc_Text, 41, 3);
        LanguageMgr.SetTranstion(Replacement_Text, 41, 4);
        foreach (var b in new[] { closeBg_btn, ClosePlayerInfo_btn, CloseGameSetting_btn }) b.AddListener(Close);
        PlayerInfoHide_btn.AddListener(() => SwitchTab(PlayerInfoAndGameSettingOpenState.PlayerInfo));
        GameInfoHide_btn.AddListener(() => SwitchTab(PlayerInfoAndGameSettingOpenState.GameSetting));
        ChangeName_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
            UIMgr.Inst.ShowUI<PlayerInfoChangeName>();
        });
        Replacement_Btn.AddListener(TakeAvatar);
        // Works as a toggle: a second tap folds the open list away without changing the language.
        SelectLanguage_Btn.AddListener(() =>
        {
            if (ScrollRect_obj.ActiveSelf) ScrollRect_obj.SetActive(false);
            else ShowLanguages();
        });
        // Off and On name the state a button stands for, not what it does: tapping the Off button
        // turns the music on, and the sound pair below follows the same rule.
        MisicOff_btn.AddListener(() => SetMusic(true));
        MisicOn_btn.AddListener(() => SetMusic(false));
        SoundOff_btn.AddListener(() => SetSound(true));
        SoundOn_btn.AddListener(() => SetSound(false));
        FeedBack_btn.AddListener(SendFeedback);
        Restore_btn.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            IAPMgr.Ins.RestoreTransactions();
        });
        // Comes before any OnShow, which walks the cells to refresh them.
        BuildAvatarList();
        ShowLanguageName();
    }

    /// <summary>
    /// Starts afresh from the save, so a pick left untaken at the last closing is forgotten.
    /// </summary>
    public override void OnShow(UIDataBase? uiDataBase)
    {
        // Missing or foreign data falls back to the profile tab. SwitchTab and ApplyTab use
        // mPanelData without a null check, so it must be set before they run.
        mPanelData = uiDataBase as PlayerInfoAndGameSettingPanelData ?? new PlayerInfoAndGameSettingPanelData(PlayerInfoAndGameSettingOpenState.PlayerInfo);
        ApplyTab();
        PlayerInfo_obj.SetActive(mPanelData.openState == PlayerInfoAndGameSettingOpenState.PlayerInfo);
        var info = PlayerDataMgr.Inst.data.playerInfoData;
        // If no icon can be loaded, the picture already on screen stays.
        if (GlobalMethod.Inst.LoadHeroIcon(IconSize, TakenAvatar) is { } icon) HeroIcon_img.Sprite = icon;
        FlashLeftHeroName();
        FightPower_Text.Value = GlobalMethod.NumberExtension(PlayerDataMgr.Inst.GetShopTotalPower());
        // Set before SetSelectBtnState so that the description and the button describe the taken
        // avatar; without player info the id is 0.
        recordClickID = info?.playerIconID ?? 0;
        foreach (var cell in playerInfoSelectHeroItemList) cell.FlashItem();
        SetSelectBtnState(recordClickID);
        ScrollRect_obj.SetActive(false);
        UpdateMarks();
        ShowLanguageName();
        GlobalMethod.SetReturnKetEvent(Close);
    }

    /// <summary>
    /// Clears the outline of the last pick while recordClickID still names it; the next OnShow
    /// overwrites that id and the old cell could no longer be found through it.
    /// </summary>
    public override void OnHide()
    {
        Cell(recordClickID)?.HideOutLine();
        GlobalMethod.RemoveReturnKetEvent(Close);
    }

    private void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<PlayerInfoAndGameSettingPanel>();
    }

    /// <summary>Rewrites the player's name (after the name change closes).</summary>
    public void FlashLeftHeroName() => HeroName_Text.Value = PlayerDataMgr.Inst.data.playerInfoData?.playerName ?? "";

    /// <summary>
    /// Writes the new tab into the data record the panel was opened with, then redraws from it, so
    /// the record always names the open tab.
    /// </summary>
    private void SwitchTab(PlayerInfoAndGameSettingOpenState state)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        mPanelData!.openState = state;
        ApplyTab();
    }

    /// <summary>
    /// Sets both tabs from one flag, so one page is visible, the open tab has its Show object and
    /// the other has its Hide button.
    /// </summary>
    private void ApplyTab()
    {
        bool info = mPanelData!.openState == PlayerInfoAndGameSettingOpenState.PlayerInfo;
        PlayerInfo_obj.SetActive(info);
        PlayerInfoShow_btn.SetActive(info);
        GameInfoHide_btn.SceneObject.SetActive(info);
        GameSetting_obj.SetActive(!info);
        PlayerInfoHide_btn.SceneObject.SetActive(!info);
        GameInfoShow_btn.SetActive(!info);
    }

    // Avatars ---------------------------------------------------------------------------------------------------

    /// <summary>The avatar ids in list order: the defaults, the card heads, then the heroes by rising grade.</summary>
    public static List<int> AvatarIds()
    {
        // The id ranges carry meaning for SetSelectBtnState: below 100 is a hero, 100 to 999 a
        // card head, 1000 and up a default. New ids must stay inside their range.
        var ids = new List<int> { 1001, 1002, 1003 };
        ids.AddRange(SoldierCard_DataGetter.GetArray().Select(c => c.headID));
        // OrderBy is stable, so heroes of the same grade keep their table order.
        ids.AddRange(HeroicRole_DataGetter.GetArray().OrderBy(h => h.gradeType).Select(h => h.ID));
        return ids;
    }

    /// <summary>
    /// Copies the layout's first child once per avatar id. The template itself is switched off so
    /// it does not show as an extra cell. A second call would append the whole list again, so it
    /// belongs in OnInit.
    /// </summary>
    private void BuildAvatarList()
    {
        var template = Layout_trans.GetChild(0).SceneObject;
        template.SetActive(false);
        foreach (int id in AvatarIds())
        {
            var cell = SceneObject.Instantiate(template, Layout_trans).GetComponent<PlayerInfoSelectHeroItem>()!;
            cell.iconID = id;
            cell.panel = this;
            cell.SceneObject.SetActive(true);
            playerInfoSelectHeroItemList.Add(cell);
        }
    }

    /// <summary>
    /// Gives null for an id without a cell, such as the starting -1, which is why callers use a
    /// null-conditional call.
    /// </summary>
    private PlayerInfoSelectHeroItem? Cell(int id) => playerInfoSelectHeroItemList.FirstOrDefault(c => c.iconID == id);

    /// <summary>
    /// Moves the pick without saving it; heroID may be any avatar id, not just a hero's. A tap on
    /// the current pick is ignored, without sound.
    /// </summary>
    public void OnHeroItemClick(int heroID)
    {
        if (heroID == recordClickID) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // Must come before recordClickID changes, since the old id is what finds the outlined
        // cell.
        Cell(recordClickID)?.HideOutLine();
        recordClickID = heroID;
        SetSelectBtnState(heroID);
    }

    /// <summary>The description of the chosen avatar and whether it can be taken.</summary>
    public void SetSelectBtnState(int id)
    {
        // Owned can answer null as well as true or false. For a card head, null means leaving at
        // once, before anything is hidden, so the previous description and button state remain.
        if (id >= 100 && id < 1000 && PlayerInfoSelectHeroItem.Owned(id) is null)
        {
            Log.Info("BUG");
            return;
        }
        Quilty1_obj.SetActive(false);
        Quilty2_obj.SetActive(false);
        Quilty3_obj.SetActive(false);
        HeroDesc_Text.SceneObject.SetActive(false);
        OtherDesc_Text.SceneObject.SetActive(false);
        // For heroes and defaults a null answer counts as not owned.
        bool owned = PlayerInfoSelectHeroItem.Owned(id) == true;
        if (id < 100)
        {
            HeroDesc_Text.SceneObject.SetActive(true);
            // An owned hero gets two texts looked up by its id, the second coloured; one not owned
            // gets a single text shared by such heroes.
            LanguageMgr.SetTranstion(HeroDesc_Text, () => HeroDesc_Text.Value = owned
                ? LanguageMgr.GetTranstion(15, id) + HeroDescColor + LanguageMgr.GetTranstion(19, id) + "</color>"
                : LanguageMgr.GetTranstion(41, 2));
            // Grades 1 to 3 light one mark; a missing row gives 0, and then the three marks stay
            // hidden as set above.
            int grade = HeroicRole_DataGetter.GetDataByID(id)?.gradeType ?? 0;
            (grade switch { 1 => Quilty1_obj, 2 => Quilty2_obj, 3 => Quilty3_obj, _ => null })?.SetActive(true);
        }
        else
        {
            OtherDesc_Text.SceneObject.SetActive(true);
            // Default ids map onto consecutive texts: 1001 gives 1001 - 990 = 11, and 1003 gives
            // 13. An owned card finds its row by head id and uses row ID + 1; First throws if no
            // row has that head, so owned heads must exist in the table. Other cards share text
            // 10.
            if (id >= 1000) LanguageMgr.SetTranstion(OtherDesc_Text, 41, id - 990);
            else if (owned) LanguageMgr.SetTranstion(OtherDesc_Text, 32, SoldierCard_DataGetter.GetArray().First(c => c.headID == id).ID + 1);
            else LanguageMgr.SetTranstion(OtherDesc_Text, 41, 10);
        }
        if (owned) Replacement_Btn.SetNormal();
        else Replacement_Btn.SetGray();
        // The grey look and the tap are set separately. TakeAvatar takes whatever recordClickID
        // holds without asking for ownership, so this flag is what holds back an avatar that is
        // not owned.
        Replacement_Btn.button.Interactable = owned;
    }

    /// <summary>
    /// Makes the pick the player's avatar. Does nothing without player info or when the pick is
    /// already taken.
    /// </summary>
    private void TakeAvatar()
    {
        var info = PlayerDataMgr.Inst.data.playerInfoData;
        if (info is null || recordClickID == info.playerIconID) return;
        // The old cell loses its mask while playerIconID still names it; after the assignment the
        // same lookup would find the new cell.
        Cell(info.playerIconID)?.HideSelectMask();
        info.playerIconID = recordClickID;
        Cell(recordClickID)?.ShowSelectMask();
        // Runs after the id is stored, so cells that read TakenAvatar see the new avatar.
        foreach (var cell in playerInfoSelectHeroItemList) cell.FlashItem();
        if (GlobalMethod.Inst.LoadHeroIcon(IconSize, recordClickID) is { } icon) HeroIcon_img.Sprite = icon;
        // Passes the change on outside this panel, once the save already holds the new id.
        GlobalMethod.Inst.OnPlayerIconChange(recordClickID);
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
    }

    // Settings --------------------------------------------------------------------------------------------------

    private void SetMusic(bool on)
    {
        // The flag is stored first, then PlayMusicBG is called for both on and off. If the chapter
        // has no music row, just the flag and the marks change.
        PlayerDataMgr.Inst.GetGameSetting().isMusicOn = on;
        UpdateMarks();
        if (BGM_DataGetter.GetDataByID(PlayerDataMgr.Inst.GetGameChaperId()) is { } row) AudioMgr.Inst.PlayMusicBG(row.soundName, row.volume, true);
    }

    /// <summary>
    /// Needs no restart of anything, unlike the music: it stores the flag and redraws the marks.
    /// </summary>
    private void SetSound(bool on)
    {
        PlayerDataMgr.Inst.GetGameSetting().isEffectOn = on;
        UpdateMarks();
    }

    /// <summary>
    /// Reads the settings back instead of taking a parameter, so the marks match what is stored; in
    /// each pair exactly one object is shown.
    /// </summary>
    private void UpdateMarks()
    {
        var s = PlayerDataMgr.Inst.GetGameSetting();
        MusicOff_obj.SetActive(!s.isMusicOn);
        MusicOn_obj.SetActive(s.isMusicOn);
        SoundOff_obj.SetActive(!s.isEffectOn);
        SoundOn_obj.SetActive(s.isEffectOn);
    }

    // The address stays on screen: the desktop may have no mail program to open.
    private void SendFeedback()
    {
        DromaskSDKUtilsMgr.Ins.EmailFeed(SupportAddress);
        TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(42, 16, SupportAddress));
    }

    /// <summary>
    /// A language id without a table row gives an empty name instead of an error.
    /// </summary>
    private void ShowLanguageName() =>
        CurrentLanguageName_Text.Value = LanguageConfig_DataGetter.GetDataByID(PlayerDataMgr.Inst.data.playerGameLanguageID)?.CountryName ?? "";

    /// <summary>
    /// Builds the cells on the first opening and afterwards just shows them, so rows are not added
    /// twice.
    /// </summary>
    private void ShowLanguages()
    {
        if (m_LanguageSettingItems.Count == 0)
        {
            m_ModelItem.SceneObject.SetActive(false);
            // Order 0 keeps a language out of the list; the others are sorted by it. Rows with
            // orders 2, 0 and 1 appear as 1 then 2.
            foreach (var row in LanguageConfig_DataGetter.GetArray().Where(r => r.Order != 0).OrderBy(r => r.Order))
            {
                var cell = SceneObject.Instantiate(m_ModelItem.SceneObject, LanguageLayout_trans).GetComponent<LanguageSettingItem>()!;
                cell.SceneObject.SetActive(true);
                cell.Init(this, row);
                m_LanguageSettingItems.Add(cell);
            }
        }
        ScrollRect_obj.SetActive(true);
    }

    /// <summary>
    /// Called by a tapped LanguageSettingItem with its row. Picking the current language just
    /// closes the list, with no reload of texts.
    /// </summary>
    public void OnSelectClick(LanguageConfig_PropertyBase row)
    {
        Log.Info("选择的语言为：" + row.CountryName);
        var data = PlayerDataMgr.Inst.data;
        if (row.ID != data.playerGameLanguageID)
        {
            // Both copies of the id are written before anything is redrawn, because
            // ShowLanguageName and the cells' FlashItem read the saved id; called earlier, they
            // would show the old language.
            data.playerGameLanguageID = row.ID;
            GameConfig.GameSetting.gameLanguageID = row.ID;
            ShowLanguageName();
            LanguageMgr.ChangeLanguage();
            // The cells compare their own id with the saved one, so this moves the mark from the
            // old row to the new.
            foreach (var cell in m_LanguageSettingItems) cell.FlashItem();
        }
        ScrollRect_obj.SetActive(false);
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
    }
}
