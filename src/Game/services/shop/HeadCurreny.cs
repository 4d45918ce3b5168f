using System.Collections;
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// Counters of the mall stars, the chapter's gold and the jewels that a panel's layout can carry, refreshed once a
/// second; the jewel counter opens the shop's jewel packs. Every field is optional: an empty one is skipped.
/// </summary>
public sealed class HeadCurreny : Component
{
    public Text? StarCountText, GoldCountText, GemCountText;
    public Button? StarBtn, GoldBtn, GemBtn;

    private WaitForSeconds? oneSeconds;
    [NonSerialized] private bool _bound;

    protected override void OnEnable()
    {
        if (!_bound)
        {
            _bound = true;
            // The star and gold counters only show; the jewels lead to the shop's jewel packs, in the shop itself too.
            GemBtn?.OnClick.AddListener(ToGems);
        }
        oneSeconds ??= new WaitForSeconds(1f);
        // Started on every enable, not once: a routine ends when its panel hides, and the counters must run again
        // when it shows.
        StartRoutine(Refresh());
    }

    private static void ToGems()
    {
        if (UIMgr.Inst.GetShowingUI<PuechaseShop_Panel>() is { } shop) shop.ShowPart(PurchaseOpenState.Gem);
        else UIMgr.Inst.ShowUI<PuechaseShop_Panel>(new PuechaseShop_PanelData(PurchaseOpenState.Gem));
    }

    private IEnumerator Refresh()
    {
        while (true)
        {
            var data = PlayerDataMgr.Inst;
            // A panel built before any save is loaded (the data check) has nothing to count yet.
            if (data.data is null)
            {
                yield return oneSeconds;
                continue;
            }
            if (StarCountText is not null) StarCountText.Value = data.GetMallStar(-1).ToString(CultureInfo.InvariantCulture);
            if (GoldCountText is not null) GoldCountText.Value = data.GetCurGold_ToString(-1);
            if (GemCountText is not null) GemCountText.Value = data.GetCurJewel_ToString();
            yield return oneSeconds;
        }
    }
}
