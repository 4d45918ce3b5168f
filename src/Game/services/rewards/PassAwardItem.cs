/*
 * Shows one level of the pass track and pays out its two rewards. Bind connects the buttons, then
 * OnInit fills the row from the table and the player's store save. Both claim handlers check with
 * CanClaim, mark the reward as taken in that shared save, pay it and call OnInit again to redraw
 * the row. Level numbers start at 1, so a level's flags sit at index level - 1.
 */
using System.Globalization;
using Engine;

/// <summary>
/// One level of the award track: its free and premium rewards with their taken and claimable marks, and, on the
/// next level's row only, the jewel button that buys that level.
/// </summary>
public sealed class PassAwardItem : Component
{
    public GatePass_PropertyBase? gatePass_proper;
    public StoreDataSave? storeDataSave;
    public GatePassPanel? gatePassPanel;

    public Text level_Text = null!, jewelPrice_Text = null!;
    public GoodsCell free_cell = null!, premium_cell = null!;
    public ComButton free_btn = null!, premium_btn = null!, jewel_btn = null!;
    public SceneObject freeTaken_obj = null!, freeClaim_obj = null!, premiumTaken_obj = null!, premiumClaim_obj = null!, lock_obj = null!;
    public SceneObject next_obj = null!, notReached_obj = null!, reached_obj = null!;

    /// <summary>Wires the row's buttons once; the panel calls it before the first refresh.</summary>
    public void Bind(GatePassPanel panel)
    {
        // A second call would add the listeners again, and one click would then run its handler
        // twice.
        if (gatePassPanel is not null) return;
        gatePassPanel = panel;
        free_btn.AddListener(ClaimFree);
        premium_btn.AddListener(ClaimPremium);
        jewel_btn.AddListener(() =>
        {
            if (gatePass_proper is not null) gatePassPanel.BuyLevel(gatePass_proper);
        });
    }

    public void OnInit(GatePass_PropertyBase row)
    {
        gatePass_proper = row;
        // Kept for the claim handlers, which write their flags into this same object.
        var store = storeDataSave = PlayerDataMgr.Inst.GetStoreDataSave();
        level_Text.Value = row.LVID.ToString(CultureInfo.InvariantCulture);
        free_cell.Set(row.OrdinaryRewardId, row.OrdinaryRewardNum);
        premium_cell.Set(row.PremiumRewardId, row.PremiumRewardNum);
        jewelPrice_Text.Value = row.NeedJewel.ToString(CultureInfo.InvariantCulture);
        var (freeTaken, premiumTaken) = Taken(store, row.LVID);
        bool reached = store.PassLv >= row.LVID;
        freeTaken_obj.SetActive(freeTaken);
        freeClaim_obj.SetActive(!freeTaken && reached);
        // The lock depends on the purchase alone; both premium marks also need the pass, so an
        // unpaid row shows neither.
        lock_obj.SetActive(!store.buyPass);
        premiumTaken_obj.SetActive(store.buyPass && premiumTaken);
        premiumClaim_obj.SetActive(store.buyPass && !premiumTaken && reached);
        // With PassLv 5, rows 1 to 5 are reached and only row 6 is marked as next.
        next_obj.SetActive(row.LVID == store.PassLv + 1);
        notReached_obj.SetActive(!reached);
        reached_obj.SetActive(reached);
        jewel_btn.SceneObject.SetActive(row.NeedJewel > 0);
    }

    /// <summary>The season is over: no level can be bought.</summary>
    public void PassTimeEnd() => jewel_btn.SceneObject.SetActive(false);

    /// <summary>
    /// A missing or too short record reads as not taken; it is left as it is here and grows only on
    /// a claim.
    /// </summary>
    private static (bool Free, bool Premium) Taken(StoreDataSave store, int level) =>
        store.PassReceiveLv is { } flags && level >= 1 && level <= flags.Length ? flags[level - 1] : (false, false);

    private void ClaimFree()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        if (gatePass_proper is not { } row || storeDataSave is not { } store || !CanClaim(store, row.LVID, premium: false)) return;
        // CanClaim has made sure that this index exists. The flag is set before the reward is
        // paid, so a further click finds it taken.
        store.PassReceiveLv[row.LVID - 1].Item1 = true;
        PlayerDataMgr.Inst.SetResNum(row.OrdinaryRewardId, row.OrdinaryRewardNum, true);
        OnInit(row);
    }

    private void ClaimPremium()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        if (gatePass_proper is not { } row || storeDataSave is not { } store) return;
        // Without the pass a click leads to the preview of all premium rewards, whether or not the
        // level is reached.
        if (!store.buyPass)
        {
            gatePassPanel?.ShowGatePassAllAwardPanel();
            return;
        }
        if (!CanClaim(store, row.LVID, premium: true)) return;
        store.PassReceiveLv[row.LVID - 1].Item2 = true;
        PlayerDataMgr.Inst.SetResNum(row.PremiumRewardId, row.PremiumRewardNum, true);
        OnInit(row);
    }

    /// <summary>A reached level whose reward is not taken yet; a claim record shorter than the track grows to it first.</summary>
    private static bool CanClaim(StoreDataSave store, int level, bool premium)
    {
        if (level < 1 || store.PassLv < level) return false;
        int count = GatePass_DataGetter.GetArrayLenth();
        if (store.PassReceiveLv is null || store.PassReceiveLv.Length < count)
        {
            // The old flags are copied over, so rewards already taken stay taken and the added
            // levels start unclaimed.
            var grown = new (bool, bool)[count];
            store.PassReceiveLv?.CopyTo(grown, 0);
            store.PassReceiveLv = grown;
        }
        // Still possible when the level lies beyond the table's row count.
        if (level > store.PassReceiveLv.Length) return false;
        var flags = store.PassReceiveLv[level - 1];
        return premium ? !flags.Item2 : !flags.Item1;
    }
}
