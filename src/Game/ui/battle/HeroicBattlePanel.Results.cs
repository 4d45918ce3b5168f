/*
 * Shows how a hero battle ended and leads out of it. BattleVictory and BattleFaill open their view
 * on its first tab, and later tab touches reach the same tab methods through OnTab, which picks
 * the view by _victoryShown. Tabs 2 and 3 of both views share one damage list, moved under
 * whichever view is open and filled by ShowHarmRows from the battle's totals. The return buttons
 * hide the panel, end the battle and report a room boss's outcome to CombatMgr.
 */
using System.Numerics;
using Engine;
using Vexlor;

public sealed partial class HeroicBattlePanel
{
    public Toggle Vtog1_toggle = null!, Vtog2_toggle = null!, Vtog3_toggle = null!;
    public Toggle Ftog1_toggle = null!, Ftog2_toggle = null!, Ftog3_toggle = null!;
    public SceneObject VictoryAward_obj = null!, VictoryHarm_obj = null!, FaliiButton_obj = null!;
    public ComButton VictoryReturn_btn = null!, VictoryRewardX2_btn = null!, FaillReturn_btn = null!, FaillAgain_btn = null!;
    public SceneObject ads_obj = null!;
    public ComButton upRoleLv_btn = null!, advRole_btn = null!, adjustPos_btn = null!;
    public Transform VictoryHarmSlot_trans = null!, FailHarmSlot_trans = null!;
    public VictoryAward_Item awardItem = null!;
    public VictoryHarm_Item harmItem = null!;

    /// <summary>
    /// Tells OnTab which view the touched toggle belongs to, so it must be set before the player
    /// can change tabs.
    /// </summary>
    private bool _victoryShown;

    private void InitResults()
    {
        // CellAt clones the first entry of a list, so both lists need their placed cell before any
        // row is asked for.
        victoryAward_ItemList.Add(awardItem);
        victoryHarm_ItemList.Add(harmItem);
        var victory = new[] { Vtog1_toggle, Vtog2_toggle, Vtog3_toggle };
        var fail = new[] { Ftog1_toggle, Ftog2_toggle, Ftog3_toggle };
        for (int i = 0; i < 3; i++)
        {
            // Each pass needs its own copy: a listener using i directly would see its final value
            // 3 and open tab 4.
            int tab = i + 1;
            victory[i].OnValueChanged.AddListener(on => OnTab(on, tab));
            fail[i].OnValueChanged.AddListener(on => OnTab(on, tab));
        }
        VictoryReturn_btn.AddListener(OnVictoryReturn);
        VictoryRewardX2_btn.AddListener(OnVictoryRewardX2);
        // The caption is set only if the button has a child named "Label" with a text on it.
        if (VictoryRewardX2_btn.Transform.Find("Label")?.SceneObject.GetComponent<Text>() is { } x2) LanguageMgr.SetTranstion(x2, 8, 8);
        FaillReturn_btn.AddListener(OnFailReturn);
    }

    private void OnTab(bool on, int tab)
    {
        // A change of tab also notifies the toggle being switched off; acting on that one would
        // redraw the old tab and play the click twice.
        if (!on) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        if (_victoryShown) BattleVictory(tab);
        else BattleFail(tab);
    }

    /// <summary>A won fight against monsters (room boss): the victory view on its rewards tab.</summary>
    public void BattleVictory()
    {
        HeroicBattleMgr.BeginSceneBattle = false;
        _victoryShown = true;
        Victory_obj.SetActive(true);
        InBattle_obj.SetActive(false);
        // The damage list is a single object that may still hang under the defeat view. Passing
        // false keeps its local placement, so it takes its position from the new slot.
        VictoryHarm_obj.Transform.SetParent(VictoryHarmSlot_trans, false);
        foreach (var cell in victoryAward_ItemList) cell.SceneObject.SetActive(false);
        Log.Error("待处理");
        // Set silently, so opening the view plays no click and does not pass through OnTab; the
        // call below draws the tab instead.
        Vtog1_toggle.SetIsOnWithoutNotify(true);
        BattleVictory(1);
    }

    /// <summary>A lost fight: a tower fight just closes the panel; otherwise the defeat view on its hints tab.</summary>
    public void BattleFaill()
    {
        HeroicBattleMgr.BeginSceneBattle = false;
        if (HeroicBattlePanelData.battleType == BattleType.B_tower)
        {
            // The tower has no defeat view, so hiding the panel is all that happens here.
            UIMgr.Inst.HideUI<HeroicBattlePanel>();
            return;
        }
        _victoryShown = false;
        Fail_obj.SetActive(true);
        InBattle_obj.SetActive(false);
        VictoryHarm_obj.Transform.SetParent(FailHarmSlot_trans, false);
        Ftog1_toggle.SetIsOnWithoutNotify(true);
        BattleFail(1);
    }

    public void BattleVictory(int tab)
    {
        VictoryAward_obj.SetActive(tab == 1);
        // Tabs 2 and 3 use the same list object and differ just in the numbers ShowHarmRows puts
        // in it.
        VictoryHarm_obj.SetActive(tab != 1);
        ShowHarmRows(tab);
    }

    public void BattleFail(int tab)
    {
        // The tower check stands here too, because this method is public and also reached from
        // OnTab, without passing through BattleFaill.
        if (HeroicBattlePanelData.battleType == BattleType.B_tower)
        {
            UIMgr.Inst.HideUI<HeroicBattlePanel>();
            return;
        }
        FaliiButton_obj.SetActive(tab == 1);
        VictoryHarm_obj.SetActive(tab != 1);
        ShowHarmRows(tab);
    }

    /// <summary>One row per hero of the line-up with its damage dealt (tab 2) or taken (tab 3), the largest on top.</summary>
    private void ShowHarmRows(int tab)
    {
        // Tab 1 has no damage rows, and without a battle there are no totals to read.
        if (tab is not (2 or 3) || HeroicBattleMgr.Current is not { } mgr) return;
        var values = tab == 2 ? mgr.Role_Harm : mgr.Role_Def;
        BigInteger total = 0;
        // The sum covers the whole table, and each row gets it along with its own number.
        foreach (var v in values.Values) total += v;
        foreach (var row in victoryHarm_ItemList) row.SceneObject.SetActive(false);
        var lineup = mgr.myHeroicId ?? Array.Empty<int>();
        for (int slot = 0; slot < lineup.Length; slot++)
        {
            var row = CellAt(victoryHarm_ItemList, slot);
            int id = lineup[slot];
            if (id <= 0) continue;
            // A hero without an entry gets num 0, and on tab 2 also a false flag.
            bool has = values.TryGetValue(id, out var num);
            row.OnInit(id, num, tab == 2 && has, total);
        }
        // Rows go to the top in ascending order, so the last one moved, the largest, ends up
        // first: 5, 20, 10 is sorted to 5, 10, 20 and shown as 20, 10, 5.
        var sorted = victoryHarm_ItemList.OrderBy(r => r.num).ToList();
        foreach (var row in sorted) row.Transform.SetAsFirstSibling();
    }

    private void OnVictoryReturn()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<HeroicBattlePanel>();
        // The kind is read before HeroicBattleMgr's own BattleOver is called. Only a room boss
        // reports its win to CombatMgr.
        if (HeroicBattleMgr.Current is { curBattleType: BattleType.B_RoomBoss })
        {
            CombatMgr.Inst.BattleOver(true);
            Log.Error("待处理");
        }
        HeroicBattleMgr.Current?.BattleOver();
    }

    /// <summary>After the advert: closes like the return, with no reward of its own yet.</summary>
    private void OnVictoryRewardX2() => RewardedAdService.Inst.ShowRewardedAd(() =>
    {
        // All of this waits for the advert's callback, so the victory view stays open until then.
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<HeroicBattlePanel>();
        if (HeroicBattleMgr.Current is { curBattleType: BattleType.B_RoomBoss }) Log.Error("待处理");
        HeroicBattleMgr.Current?.BattleOver();
    }, null, PlacementId.ad_RoomBossVictory);

    private void OnFailReturn()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        // Here the battle ends before the panel hides, and the kind is read afterwards. The defeat
        // is therefore reported only if Current and curBattleType outlast BattleOver.
        HeroicBattleMgr.Current?.BattleOver();
        UIMgr.Inst.HideUI<HeroicBattlePanel>();
        if (HeroicBattleMgr.Current is { curBattleType: BattleType.B_RoomBoss }) CombatMgr.Inst.BattleOver(false);
    }
}
