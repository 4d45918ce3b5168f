using System.Numerics;
using Engine;
using Vexlor;

/// <summary>One sector of the lottery wheel: its prize's icon and amount.</summary>
public sealed class LotteryItem : Component
{
    public Image icon = null!;
    public Text num = null!;
    public SceneObject chooseBg = null!;

    public Lottery_PropertyBase? rewardArr_proper;
    public int index;
    public BigInteger rewardNum;

    public int rewardID => rewardArr_proper?.ID ?? 0;

    public void OnInit(int index)
    {
        this.index = index;
        rewardArr_proper = Lottery_DataGetter.GetDataByIndex(index, -1);
        chooseBg.SetActive(false);
        if (rewardArr_proper is not { } row)
        {
            rewardNum = 0;
            num.Value = "";
            return;
        }
        rewardNum = Amount(row);
        icon.Sprite = Icon(row);
        num.Value = "×" + GlobalMethod.NumberExtension(rewardNum);
    }

    /// <summary>Gold is a number of mall revenues (with the advert-free factor); any other prize its plain number.</summary>
    public static BigInteger Amount(Lottery_PropertyBase row)
    {
        if (row.rewardType != (int)RestId.gold) return row.rewardNum;
        var player = PlayerDataMgr.Inst;
        var gold = player.GetShoppingMallRevenue(-1) * row.rewardNum;
        return player.GetFreeAds() ? GlobalMethod.Multiplication(gold, Const_DataGetter.Data?.FreeAdReveneCoe ?? 1f) : gold;
    }

    /// <summary>"-1" takes the resource's own icon; any other name a picture of the "Lottery" bundle.</summary>
    public static Sprite? Icon(Lottery_PropertyBase row) =>
        row.icon == "-1" || string.IsNullOrEmpty(row.icon) ? TowerRewardIcons.For(row.rewardType) : AssetMgr.Inst.LoadTexture("Lottery", row.icon);
}
