/*
 * Runs the card collection: it fills the grid of cards and pays out the boxes reached by the
 * number of cards owned. OnInit must run once before anything else, as it fetches the save data
 * and binds the buttons; OnShow then redraws the tab at each opening. A box's state is not stored
 * but worked out in Due from the owned count, the box's required count and its taken flag. Single
 * presses and take-all both pay through Grant and then call SetCollectionProgBox, which brings the
 * bar, locks and shaking up to date.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The roster's card tab: every soldier card, owned first, a progress bar of the collection and four boxes that open
/// at card counts (gold or jewels), with a take-all button and a bubble telling what a closed box needs.
/// </summary>
public sealed class SoldierRolePanel : Component
{
    /// <summary>
    /// Keyed by card id; its size is the collection's progress.
    /// </summary>
    public Dictionary<int, SoldierCardData> carDataSave = new();
    public SoldierCardDataMsg cardDataMsg = null!;
    public CollectedRewards_PropertyBase? collectedRewards_proper;
    public SoldierCard_Tab Car_Tab = null!;
    public readonly List<SoldierCard_Tab> Car_List = new();
    public SoldierCardInfor carInfor = null!;
    public ComButton[] collectProgBox_Nbtn = Array.Empty<ComButton>();
    public const float BoxShakeSeconds = 0.4f;
    /// <summary>
    /// One swing goes from -12 to +12 degrees around Z in 0.4 seconds, so there and back takes 0.8.
    /// </summary>
    public static readonly Vector3 BoxShake = new(0f, 0f, 12f);

    public SceneObject[] collectProgBoxLock_obj = Array.Empty<SceneObject>();
    /// <summary>The boxes' pictures, rocking while their box is due.</summary>
    public Transform[] collectProgAnimat = Array.Empty<Transform>();
    public RectTransform Content_Trans = null!;
    public Image collectionProg_img = null!;
    public Text CollectionProg_Text = null!, CollectionProgNum_Text = null!, receiveBtn_text = null!;
    public ComButton receive_Nbtn = null!;
    public SceneObject carParent_obj = null!, collectProgBG_obj = null!;
    public Text collectProgTips_Text = null!, collectProgTipsNum_Text = null!;
    public Image collectProgTipsIcon = null!;
    public RectTransform collectProgBar = null!;
    /// <summary>
    /// The last box paid out by a press on it, -1 before the first; take-all leaves it alone.
    /// </summary>
    public int clickBtnIndex = -1;

    /// <summary>
    /// The list's position as laid out, kept in OnInit so that each opening can undo earlier
    /// scrolling.
    /// </summary>
    private Vector2 _contentStart;

    private int Owned => carDataSave.Count;

    public void OnInit()
    {
        carDataSave = PlayerDataMgr.Inst.GetAllSodilerSave();
        cardDataMsg = PlayerDataMgr.Inst.GetCardDataMsg();
        LanguageMgr.SetTranstion(receiveBtn_text, 49, 3);
        // The template cell is also the first cell of the list; copies are added after it.
        Car_List.Add(Car_Tab);
        collectedRewards_proper = CollectedRewards_DataGetter.GetDataByIndex(0);
        for (int i = 0; i < collectProgBox_Nbtn.Length; i++)
        {
            // Each listener needs its own copy: the loop variable is shared, and by the time of a
            // press it would hold the array's length.
            int box = i;
            collectProgBox_Nbtn[i].AddListener(() => ClickCollectProgBox(box));
        }
        receive_Nbtn.AddListener(TakeAll);
        _contentStart = Content_Trans.AnchoredPosition;
    }

    public void OnShow()
    {
        carInfor.SceneObject.SetActive(false);
        collectProgBG_obj.SetActive(false);
        Content_Trans.AnchoredPosition = _contentStart;
        InItCarTab();
    }

    private void InItCarTab()
    {
        var rows = SoldierCard_DataGetter.GetArray();
        var parent = Car_Tab.Transform.Parent!;
        while (Car_List.Count < rows.Length) Car_List.Add(SceneObject.Instantiate(Car_Tab.SceneObject, parent).GetComponent<SoldierCard_Tab>()!);
        // Cells are never removed, so all are hidden first and the loop below shows just those it
        // fills.
        foreach (var cell in Car_List) cell.SceneObject.SetActive(false);
        carParent_obj.SetActive(true);
        SetCollectionProgBox();
        int next = 0;
        // Two passes over the table, each in table order: of cards 1, 2, 3, 4 with 2 and 4 owned,
        // the cells show 2, 4, 1, 3.
        foreach (var row in rows.Where(r => carDataSave.ContainsKey(r.ID)).Concat(rows.Where(r => !carDataSave.ContainsKey(r.ID))))
        {
            var cell = Car_List[next++];
            cell.SceneObject.SetActive(true);
            // Moving each cell to the end in turn makes the order on screen that of this loop.
            cell.Transform.SetAsLastSibling();
            cell.OnInit(row, carDataSave.GetValueOrDefault(row.ID));
        }
    }

    private int[] Counts => collectedRewards_proper?.collectPrognum ?? Array.Empty<int>();

    /// <summary>
    /// The new array is stored in the message itself, so flags set by Grant are kept there and not
    /// lost in a temporary array.
    /// </summary>
    private bool[] Taken => cardDataMsg.receiveProg ??= new bool[4];

    /// <summary>
    /// The bounds come first because the two arrays may differ in length; a box outside either is
    /// not due.
    /// </summary>
    private bool Due(int box) => box < Counts.Length && box < Taken.Length && !Taken[box] && Owned >= Counts[box];

    /// <summary>Places the boxes along the bar and shows which are locked, due or taken.</summary>
    public void SetCollectionProgBox()
    {
        // The fourth count marks the end of the bar; with fewer than four, 1 serves as the
        // divisor.
        int full = Counts.Length >= 4 ? Counts[3] : 1;
        float width = collectProgBar.Rect.Width;
        // Leaves out the last button, which keeps its place from the layout. On a bar 600 wide
        // with a full count of 40, a box at 10 cards lands at 600 / 40 * 10 = 150.
        for (int i = 0; i < collectProgBox_Nbtn.Length - 1 && i < Counts.Length; i++)
        {
            var box = (RectTransform)collectProgBox_Nbtn[i].Transform;
            box.AnchoredPosition = new Vector2(width / full * Counts[i], box.AnchoredPosition.Y);
        }
        // The cast avoids integer division, which would give 0 until the bar is full; the clamp
        // covers owning more than the last box asks for.
        collectionProg_img.FillAmount = Math.Clamp((float)Owned / full, 0f, 1f);
        LanguageMgr.SetTranstion(CollectionProg_Text, 49, 1);
        LanguageMgr.SetTranstion(CollectionProgNum_Text, string.Format(CultureInfo.InvariantCulture, " <color=#089835>{0}</color>/{1}", Owned, full));
        bool any = false;
        for (int i = 0; i < collectProgBox_Nbtn.Length && i < Counts.Length; i++)
        {
            bool reached = Owned >= Counts[i];
            collectProgBoxLock_obj[i].SetActive(!reached);
            bool due = Due(i);
            any |= due;
            Animate(i, due);
            // Grey means taken; a box not yet reached keeps its normal colours under the lock.
            if (reached && Taken[i]) collectProgBox_Nbtn[i].SetGray();
            else collectProgBox_Nbtn[i].SetNormal();
        }
        if (any) receive_Nbtn.SetNormal();
        else receive_Nbtn.SetGray();
    }

    /// <summary>Starts box <paramref name="box"/> rocking when it is due (one already rocking goes on), else stops it upright.</summary>
    private void Animate(int box, bool due)
    {
        if (box >= collectProgAnimat.Length) return;
        var picture = collectProgAnimat[box];
        if (!due)
        {
            // The tween has to end before the angle is reset, or it would go on writing its own.
            picture.DOKill();
            picture.LocalEulerAngles = Vector3.Zero;
            return;
        }
        // SetCollectionProgBox comes here at each refresh; without this test a rocking box would
        // jump back to its start.
        if (Tween.IsTweening(picture)) return;
        // Starting from the opposite angle makes the swing even on both sides; from upright it
        // would lean one way only.
        picture.LocalEulerAngles = -BoxShake;
        // Loops without end until DOKill above stops it; the link ends it together with its
        // object.
        picture.DOLocalRotate(BoxShake, BoxShakeSeconds).SetLoops(-1, LoopType.Yoyo).SetLink(picture.SceneObject);
    }

    /// <summary>A due box pays out; any other box shows the bubble with its reward and what it still needs.</summary>
    public void ClickCollectProgBox(int box)
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        if (Due(box))
        {
            Grant(box);
            clickBtnIndex = box;
            SetCollectionProgBox();
            return;
        }
        if (box >= Counts.Length) return;
        collectProgBG_obj.SetActive(true);
        var at = collectProgBox_Nbtn[box].Transform.Position;
        // The bubble moves to the box sideways and in depth but keeps its own height.
        collectProgBG_obj.Transform.Position = new Vector3(at.X, collectProgBG_obj.Transform.Position.Y, at.Z);
        bool jewels = Kind(box) != 1;
        collectProgTipsIcon.Sprite = AssetMgr.Inst.LoadTexture("UIIcons", jewels ? "icon_jewel" : "icon_coin");
        LanguageMgr.SetTranstion(collectProgTipsNum_Text, "X" + GlobalMethod.NumberExtension(Amount(box)));
        // A box that is neither due nor taken still lacks cards, so the difference is above zero:
        // 20 needed and 13 owned shows 7.
        if (Taken[box]) LanguageMgr.SetTranstion(collectProgTips_Text, 49, 2);
        else LanguageMgr.SetTranstion(collectProgTips_Text, LanguageMgr.GetTranstion(49, 4) + string.Format(CultureInfo.InvariantCulture, "<color=#00BE16>{0}</color>", Counts[box] - Owned));
    }

    private void TakeAll()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // Paying one box changes neither the card count nor another box's flag, so the order
        // doesn't matter and one redraw afterwards is enough.
        for (int i = 0; i < Counts.Length; i++)
            if (Due(i)) Grant(i);
        SetCollectionProgBox();
    }

    /// <summary>
    /// Kind 1 is gold and any other value jewels. The fallback to 1 covers a missing row or array
    /// only; an index past the array's end yields 0.
    /// </summary>
    private int Kind(int box) => collectedRewards_proper?.collectProgChapterType?.ElementAtOrDefault(box) ?? 1;

    private int Amount(int box) => collectedRewards_proper?.collectProgChapterNum?.ElementAtOrDefault(box) ?? 0;

    /// <summary>
    /// Pays without testing, so callers must check Due first; the flag set at the end is what stops
    /// the box from being due again.
    /// </summary>
    private void Grant(int box)
    {
        if (Kind(box) == 1) PlayerDataMgr.Inst.SetGold(Amount(box), true, -1);
        else PlayerDataMgr.Inst.SetJewel(Amount(box), true);
        Taken[box] = true;
    }

    /// <summary>
    /// The cell goes along so that the popup can refresh it after the reward.
    /// </summary>
    public void ClickCard(SoldierCardData card, SoldierCard_Tab cell) => carInfor.OnStart(card, cell);
}
