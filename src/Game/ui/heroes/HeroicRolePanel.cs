using Engine;
using Vexlor;

/// <summary>
/// The hero roster: a card per hero, owned first, then obtainable, then locked, the next chapter's heroes last;
/// filters by career, and a second tab for the soldier cards with a red dot when a card or box waits to be taken.
/// </summary>
public sealed class HeroicRolePanel : UIBase
{
    public const int MaxSortIndex = 12;

    public HeroicRolePanelData? mPanelData;
    public HeroicRoleItem roleItem = null!;
    public readonly List<HeroicRoleItem> roleItemList = new();
    public HeroicRole_PropertyBase[] heroicRole_proper = Array.Empty<HeroicRole_PropertyBase>();
    public SceneObject HeroicRolePanel_obj = null!, SoldierRolePanel_obj = null!, soldierTips_obj = null!;
    public SoldierRolePanel soldierRolePanel = null!;
    public ComButton[] Chose_Toggles = Array.Empty<ComButton>();
    public SceneObject[] Chose_marks = Array.Empty<SceneObject>();
    public ComButton hero_toggle = null!, soldier_toggle = null!, close_btn = null!;
    public SceneObject hero_mark = null!, soldier_mark = null!;
    public Text hero_Text = null!, soldier_Text = null!;
    public int filterIndex = 1;

    public override void OnInit()
    {
        roleItemList.Add(roleItem);
        heroicRole_proper = HeroicRole_DataGetter.GetArray();
        soldierRolePanel.OnInit();
        for (int i = 0; i < Chose_Toggles.Length; i++)
        {
            int index = i + 1;
            Chose_Toggles[i].AddListener(() => SetToggleIndex(index));
        }
        LanguageMgr.SetTranstion(hero_Text, 49, 6);
        LanguageMgr.SetTranstion(soldier_Text, 49, 7);
        close_btn.AddListener(() =>
        {
            UIMgr.Inst.HideUI<HeroicRolePanel>();
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        });
        hero_toggle.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            ShowHeroTab();
        });
        soldier_toggle.AddListener(() =>
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            ShowTab(hero: false);
            soldierRolePanel.OnShow();
            soldierTips_obj.SetActive(false);
        });
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as HeroicRolePanelData;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        ShowHeroTab();
        SetToggleIndex(1);
        GlobalMethod.SetReturnKetEvent(close_btn.onClick.Invoke, out returnEventIndex);
    }

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(close_btn.onClick.Invoke, out returnEventIndex);

    private void ShowHeroTab()
    {
        ShowTab(hero: true);
        ShowRoleItem();
    }

    private void ShowTab(bool hero)
    {
        HeroicRolePanel_obj.SetActive(hero);
        SoldierRolePanel_obj.SetActive(!hero);
        // A card's details stand outside the card tab: they go with it, or they cover the hero tab and the close button.
        if (hero) soldierRolePanel.carInfor.SceneObject.SetActive(false);
        hero_mark.SetActive(hero);
        soldier_mark.SetActive(!hero);
    }

    /// <summary>Rebuilds and sorts the roster and sets the card tab's red dot.</summary>
    public void ShowRoleItem()
    {
        var parent = roleItem.Transform.Parent!;
        for (int i = 0; i < heroicRole_proper.Length; i++)
        {
            if (i == roleItemList.Count) roleItemList.Add(SceneObject.Instantiate(roleItem.SceneObject, parent).GetComponent<HeroicRoleItem>()!);
            roleItemList[i].OnInit(heroicRole_proper[i]);
        }
        SortItem();
        SetToggleIndex(filterIndex);
        soldierTips_obj.SetActive(CardRewardWaiting());
    }

    /// <summary>Ascending sort key from the top; within a key the later table row stands above the earlier.</summary>
    private void SortItem()
    {
        for (int k = MaxSortIndex; k >= 1; k--)
            foreach (var cell in roleItemList)
                if (cell.sortIndex == k) cell.Transform.SetAsFirstSibling();
    }

    /// <summary>Filter 1 shows every hero, 2 to 4 the careers 1 to 3.</summary>
    public void SetToggleIndex(int index)
    {
        filterIndex = index;
        for (int i = 0; i < Chose_marks.Length; i++) Chose_marks[i].SetActive(i + 1 == index);
        foreach (var cell in roleItemList.Take(heroicRole_proper.Length))
            cell.SceneObject.SetActive(index == 1 || index == cell.role_proper.IdentityType + 1);
    }

    /// <summary>A card whose reward is not taken, or a collection box whose count is reached and not yet opened.</summary>
    public static bool CardRewardWaiting()
    {
        var player = PlayerDataMgr.Inst;
        var cards = player.GetAllSodilerSave();
        if (cards.Values.Any(c => !c.receiveAward)) return true;
        var boxes = CollectedRewards_DataGetter.GetDataByIndex(0);
        var taken = player.GetCardDataMsg().receiveProg;
        if (boxes?.collectPrognum is not { } counts || taken is null) return false;
        for (int i = 0; i < counts.Length && i < taken.Length; i++)
            if (cards.Count >= counts[i] && !taken[i]) return true;
        return false;
    }

    /// <summary>The first hero of the table's cell, for the tutorial.</summary>
    public ComButton GetBtn_Guide() => roleItemList[0].click_btn;
}
