using Engine;
using Vexlor;

/// <summary>
/// The currency bar at the top of the screen: gold, jewels and mall stars, each a rolling number, and the jewel
/// button that leads to the jewel shop. It stands in for the home panel's counters while a feature panel covers it.
/// </summary>
public sealed class HeadPanel : UIBase
{
    public DigitalTextVariation _GoldCount_Text = null!;
    public DigitalTextVariation _jewelCount_Text = null!;
    public DigitalTextVariation _starCount_Text = null!;
    public ParticleEffect? starEff;
    public ComButton? jewel_btn;
    public SceneObject? Revenue_obj;
    public Text? GoldCount_Text;
    public Text? Jewel_text;
    public Text? StarCount_Text;
    public readonly WaitForSeconds oneSeconds = new(1f);

    public override void OnInit() => jewel_btn?.AddListener(OnJewel);

    public override void OnShow(UIDataBase? uiDataBase)
    {
        Revenue_obj?.SetActive(false);
        if (!PlayerDataMgr.HasInstance || PlayerDataMgr.Inst.data is null) return;
        var player = PlayerDataMgr.Inst;
        _GoldCount_Text.OnInit(player.GetGold(-1));
        _jewelCount_Text.OnInit(player.GetJewel());
        _starCount_Text.OnInit(player.GetMallStar(-1));
    }

    /// <summary>An open shop turns to its jewels; otherwise the shop opens on them.</summary>
    private static void OnJewel()
    {
        if (UIMgr.Inst.GetShowingUI<PuechaseShop_Panel>() is { } shop) shop.ShowPart(PurchaseOpenState.Gem);
        else UIMgr.Inst.ShowUI<PuechaseShop_Panel>(new PuechaseShop_PanelData(PurchaseOpenState.Gem));
    }

    public void SetStar() => starEff?.Play();

    /// <summary>The label a granted gold, jewel or star flies to; none for other resources.</summary>
    public Transform? GetAddResEndPos(int id) => (RestId)id switch
    {
        RestId.gold => GoldCount_Text?.Transform,
        RestId.jewel => Jewel_text?.Transform,
        RestId.star => StarCount_Text?.Transform,
        _ => null,
    };

    public Transform? GetGoldBGBtn() => GoldCount_Text?.Transform;
}
