using Vexlor;

/// <summary>The currency bar at the top of the screen: gold, jewels and mall stars, each a rolling number.</summary>
public sealed class HeadPanel : UIBase
{
    public DigitalTextVariation _GoldCount_Text;
    public DigitalTextVariation _jewelCount_Text;
    public DigitalTextVariation _starCount_Text;

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (!PlayerDataMgr.HasInstance || PlayerDataMgr.Inst.data is null) return;
        var player = PlayerDataMgr.Inst;
        _GoldCount_Text.OnInit(player.GetGold(-1));
        _jewelCount_Text.OnInit(player.GetJewel());
        _starCount_Text.OnInit(player.GetMallStar(-1));
    }
}
