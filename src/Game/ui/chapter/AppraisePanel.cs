/*
 * Lists the saved reviews in reusable cells and shows the share of good ones and the speech bubble
 * switch. The first OnShow runs Init; each OnShow then hides the cells and fills as many as there
 * are reviews, cloning more when they run out.
 */
using System.Globalization;
using Engine;

/// <summary>The camp's reviews: newest first, the share of good ones, and the switch for the customers' speech bubbles.</summary>
public sealed class AppraisePanel : Component
{
    public AppraiseItem item = null!;
    public List<AppraiseItem> itemList = new();
    public List<AppraiseSave>? AppraiseSaveList;
    public Text head_Text = null!, desc_Text = null!, switch_Text = null!, GoodReviews_Text = null!;
    public Image goodReviewsFill_img = null!;
    public ComButton DialogueDisplay_Btn = null!;
    public SceneObject DialogueD1_obj = null!, DialogueD2_obj = null!;

    private void Init()
    {
        AppraiseSaveList = PlayerDataMgr.Inst.GetAppraiseSaveList(-1);
        itemList.Add(item);
        LanguageMgr.SetTranstion(head_Text, 10, 4);
        LanguageMgr.SetTranstion(desc_Text, 10, 15);
        LanguageMgr.SetTranstion(switch_Text, 10, 16);
        DialogueDisplay_Btn.AddListener(DialogueDisplayEvent);
    }

    /// <summary>The whole percent of good reviews; 100 without any.</summary>
    public static int GoodPercent(int good, int all) => all == 0 ? 100 : (int)(good / (float)all * 100f);

    public void OnShow()
    {
        // An empty itemList means Init has not run yet. Init puts the template cell in the list,
        // so its listener is added just once.
        if (itemList.Count == 0) Init();
        var list = AppraiseSaveList ?? new List<AppraiseSave>();
        foreach (var cell in itemList) cell.SceneObject.SetActive(false);
        for (int k = 0; k < list.Count; k++)
        {
            if (k >= itemList.Count) itemList.Add(SceneObject.Instantiate(item.SceneObject, item.Transform.Parent).GetComponent<AppraiseItem>()!);
            itemList[k].SceneObject.SetActive(true);
            // The save list is read from its end: with 3 reviews, cell 0 shows entry 2 and cell 2
            // shows entry 0.
            itemList[k].OnInit(list[list.Count - 1 - k]);
        }
        float share = list.Count == 0 ? 1f : PlayerDataMgr.Inst.GetApplauseRate(-1);
        goodReviewsFill_img.FillAmount = share;
        // The percent is cut, not rounded: 2 good reviews of 3 show 66%.
        int percent = GoodPercent(list.Count(r => r.goodReview), list.Count);
        LanguageMgr.SetTranstion(GoodReviews_Text, () => GoodReviews_Text.Value = LanguageMgr.GetTranstion(10, 17) + percent.ToString(CultureInfo.InvariantCulture) + "%");
        ShowSwitch();
    }

    private void ShowSwitch()
    {
        bool on = PlayerDataMgr.Inst.data.DialogueDisplay;
        DialogueD1_obj.SetActive(!on);
        DialogueD2_obj.SetActive(on);
    }

    public void DialogueDisplayEvent()
    {
        // The choice is written to the player's data first, because ShowSwitch reads it back from
        // there.
        PlayerDataMgr.Inst.data.DialogueDisplay = !PlayerDataMgr.Inst.data.DialogueDisplay;
        ShowSwitch();
    }
}
