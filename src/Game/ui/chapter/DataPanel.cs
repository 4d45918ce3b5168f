using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>The camp's statistics: revenue, one cell per built room with the highest and lowest marked, and four live indicators.</summary>
public sealed class DataPanel : Component
{
    public DataPanelItem item = null!;
    public List<DataPanelItem> itemList = new();
    public float curTime;
    public Text head_Text = null!, complaint_Text = null!, incomeDesc_Text = null!, income_Text = null!;
    public ComButton data1_Nbtn = null!, data2_Nbtn = null!, data3_Nbtn = null!, data4_Nbtn = null!;
    public Text dataDec1_Text = null!, dataDec2_Text = null!, dataDec3_Text = null!, dataDec4_Text = null!;
    public Text dataNum1_Text = null!, dataNum2_Text = null!, dataNum3_Text = null!, dataNum4_Text = null!;
    public Transform Label1_trans = null!, Label2_trans = null!;

    private void Init()
    {
        itemList.Add(item);
        for (int i = 1; i < ShopRoomBasic_DataGetter.GetArrayLenth(-1); i++)
            itemList.Add(SceneObject.Instantiate(item.SceneObject, item.Transform.Parent).GetComponent<DataPanelItem>()!);
        LanguageMgr.SetTranstion(head_Text, 10, 3);
        LanguageMgr.SetTranstion(complaint_Text, 10, 7);
        LanguageMgr.SetTranstion(incomeDesc_Text, 10, 8);
        LanguageMgr.SetTranstion(dataDec1_Text, 10, 9);
        LanguageMgr.SetTranstion(dataDec2_Text, 10, 10);
        LanguageMgr.SetTranstion(dataDec3_Text, 10, 11);
        LanguageMgr.SetTranstion(dataDec4_Text, 10, 12);
    }

    public void OnShow()
    {
        if (itemList.Count == 0) Init();
        income_Text.Value = GlobalMethod.NumberExtension(PlayerDataMgr.Inst.GetShoppingMallRevenue(-1)) + "/" + LanguageMgr.GetTranstion(1, 2);
        foreach (var cell in itemList) cell.SceneObject.SetActive(false);
        for (int i = 0; i < itemList.Count; i++)
        {
            itemList[i].SceneObject.SetActive(true);
            itemList[i].OnInit(i);
        }
        var shown = itemList.Select(c => c.SceneObject.ActiveSelf ? c.curRoomEarning : (BigInteger?)null).ToList();
        var (high, low) = Markers(shown);
        Place(Label1_trans, high);
        Label2_trans.SceneObject.SetActive(low >= 0 && low != high);
        if (low >= 0 && low != high) Place(Label2_trans, low);
        CheckDataMsg();
    }

    private void Place(Transform marker, int cell)
    {
        marker.SceneObject.SetActive(cell >= 0);
        if (cell < 0) return;
        marker.SetParent(itemList[cell].GetLabelPost(), false);
        ((RectTransform)marker).AnchoredPosition = System.Numerics.Vector2.Zero;
    }

    /// <summary>
    /// The cells of highest and lowest revenue among the shown ones (null: hidden). The highest starts from 0 and
    /// moves only to a strictly higher cell, the first shown cell counting when none is above 0; the lowest starts
    /// from the first shown cell and moves only to a strictly lower one. -1 when no cell is shown.
    /// </summary>
    public static (int High, int Low) Markers(IReadOnlyList<BigInteger?> earnings)
    {
        int first = -1;
        for (int i = 0; i < earnings.Count && first < 0; i++) if (earnings[i] is not null) first = i;
        if (first < 0) return (-1, -1);
        int high = -1, low = first;
        BigInteger best = BigInteger.Zero, least = earnings[first]!.Value;
        for (int i = 0; i < earnings.Count; i++)
        {
            if (earnings[i] is not { } e) continue;
            if (e > best) { best = e; high = i; }
            if (e < least) { least = e; low = i; }
        }
        return (high < 0 ? first : high, low);
    }

    /// <summary>Good reviews in percent: grey below 60, yellow up to 80, normal above.</summary>
    public static ImgState RateLook(float percent) => percent < 60f ? ImgState.gray : percent <= 80f ? ImgState.ornge : ImgState.green;

    /// <summary>A share of capacity in use: normal below 70, yellow up to 90, grey above (and grey without capacity).</summary>
    public static ImgState UseLook(int used, int capacity)
    {
        if (capacity <= 0) return ImgState.gray;
        float percent = used * 100f / capacity;
        return percent < 70f ? ImgState.green : percent <= 90f ? ImgState.ornge : ImgState.gray;
    }

    /// <summary>Lost customers: none normal, up to 2 yellow, more grey.</summary>
    public static ImgState LostLook(int lost) => lost == 0 ? ImgState.green : lost <= 2 ? ImgState.ornge : ImgState.gray;

    private static void Look(ComButton b, ImgState state)
    {
        switch (state)
        {
            case ImgState.gray: b.SetGray(); break;
            case ImgState.ornge: b.SetYellowBtn(); break;
            default: b.SetNormal(); break;
        }
    }

    public void CheckDataMsg()
    {
        curTime = 0f;
        var player = PlayerDataMgr.Inst;
        var flow = player.GetCustomerFlowSave(-1);
        var row = flow is null ? null : CustomerFlow_DataGetter.GetDataByIndex(flow.lv - 1, -1);
        dataNum1_Text.Value = (row?.Attributes ?? 0).ToString(CultureInfo.InvariantCulture) + "/" + LanguageMgr.GetTranstion(1, 2);
        Look(data1_Nbtn, RateLook(player.GetApplauseRate(-1) * 100f));

        var rooms = player.GetAllShopRoomData(-1);
        int occupied = rooms?.Keys.Sum(ShopRoomSceneLink.CustomersIn) ?? 0;
        int seats = rooms?.Values.Sum(r => r.sitNum) ?? 0;
        dataNum2_Text.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", occupied, seats);
        Look(data2_Nbtn, UseLook(occupied, seats));

        var desks = player.GetAllCashDeskData(-1) ?? new List<CashDeskSave>();
        int queued = 0, capacity = 0;
        for (int i = 0; i < desks.Count; i++)
        {
            if (desks[i].level <= 0) continue;
            queued += CashDeskMgr.QueueLength(i);
            capacity += 5;
        }
        dataNum3_Text.Value = queued.ToString(CultureInfo.InvariantCulture);
        Look(data3_Nbtn, UseLook(queued, capacity));

        int lost = rooms?.Keys.Sum(ShopRoomSceneLink.PopulationLoss) ?? 0;
        dataNum4_Text.Value = lost.ToString(CultureInfo.InvariantCulture);
        Look(data4_Nbtn, LostLook(lost));
    }

    protected override void Update()
    {
        curTime += Time.DeltaTime;
        if (curTime >= 1f) CheckDataMsg();
    }
}
