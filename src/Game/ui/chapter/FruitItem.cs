/*
 * Displays a technology node and handles its button. OnStart reads the saved level and branches:
 * level 0 goes to WaitingDisplay, a higher level to UnlockBtnState. OnAction makes that choice
 * again at the click and runs UnLockFruit or UpgradeFruit, which check the terms, change the save,
 * then call OnStart and the tree's InitFruit so that the display follows the saved level. OnStart
 * must run before the button can act, since it attaches the listener and sets id and
 * fruit_Property.
 */
using System.Globalization;
using Engine;
using Vexlor;

/// <summary>One technology node: its level and bonus, and the button that unlocks it or raises its level.</summary>
public sealed class FruitItem : Component
{
    public const float BarWidth = 276f;

    public int id;
    /// <summary>
    /// F_Unlock from level 1 on, F_WaitUnlock while prerequisite, stars and price are all met,
    /// otherwise F_NotUnlock. The click path does not read it, so changing it alters no permission
    /// here.
    /// </summary>
    public FruitState isUnlock = FruitState.F_NotUnlock;
    public TechUpInterface_PropertyBase? fruit_Property;
    /// <summary>
    /// The row of the level the node stands at now: its price is the cost of the next step, and its
    /// BuffEffect is the bonus already held.
    /// </summary>
    public TechLevelConfig_PropertyBase? fruitLevelData;
    public TechtreePanel? techtreePanel;
    public Image FruitIcon_img = null!, LvFilled = null!;
    public Text fruitName_text = null!, fruitName2_text = null!, fruitNum_text = null!, fruitLevel_text = null!, NexLevSkill_text = null!;
    public Text GreenBtn_Text = null!, GreenBtnCount_Text = null!, lock_text = null!, needStarText = null!, needStar2Text = null!, waitUnlockText = null!;
    public ComButton GreenBtn_Btn = null!;
    public SceneObject glodIcon_obj = null!, lock_Obj = null!, star_obj = null!, level_obj = null!, max_obj = null!;

    /// <summary>
    /// OnStart runs again after each purchase; without this flag the listener would be added again
    /// and one click would act several times.
    /// </summary>
    [NonSerialized] private bool _bound;

    /// <summary>
    /// The invariant culture keeps the decimal point the same whatever the device's locale.
    /// </summary>
    private static string Value(float v) => "<color=#138207>" + MathExtension.ConvertTwoDecimal(v, 2).ToString(CultureInfo.InvariantCulture) + "</color>";

    private static TechLevelConfig_PropertyBase? Level(int node, int level) => TechLevelConfig_DataGetter.GetDataBySameID(node, level);

    public ComButton Guide_GetUI() => GreenBtn_Btn;

    public void OnStart(int nodeId)
    {
        if (!_bound)
        {
            _bound = true;
            GreenBtn_Btn.m_MaxLevSprite = max_obj;
            GreenBtn_Btn.AddListener(OnAction);
        }
        // Hidden first, because only the unmet prerequisite branch of WaitingDisplay shows it
        // again.
        lock_Obj.SetActive(false);
        id = nodeId;
        fruit_Property = TechUpInterface_DataGetter.GetDataByID(nodeId);
        if (fruit_Property is not { } node) return;
        fruitNum_text.Value = "";
        // A node absent from the saved list counts as level 0, which means not unlocked.
        int n = PlayerDataMgr.Inst.GetTechSkillSave().skillList.GetValueOrDefault(nodeId);
        if (n == 0)
        {
            fruitLevelData = Level(nodeId, 0);
            LanguageMgr.SetTranstion(fruitName_text, node.name);
            FruitIcon_img.Grey = true;
            WaitingDisplay(node);
        }
        else
        {
            isUnlock = FruitState.F_Unlock;
            fruitLevelData = Level(nodeId, n);
            fruitLevel_text.Value = n.ToString(CultureInfo.InvariantCulture);
            // Level 3 of 12 fills 0.25 of the bar. A maximum of 0 gives a full bar instead of a
            // division by zero.
            LvFilled.FillAmount = node.MaxLevel > 0 ? (float)n / node.MaxLevel : 1f;
            FruitIcon_img.Grey = false;
            UnlockBtnState(node);
            float bonus = fruitLevelData?.BuffEffect ?? 0f;
            // Passed as a function so the two-part label can be composed again in another
            // language. The bonus is captured now, so a level gained later shows only after
            // OnStart sets a new function.
            LanguageMgr.SetTranstion(fruitName_text, () => fruitName_text.Value = LanguageMgr.GetTranstion(node.name) + "\n<color=#73DD25><size=25>" + LanguageMgr.GetTranstion(node.nameValue, bonus) + "</size></color>");
        }
        LanguageMgr.SetTranstion(fruitName2_text, node.name);
    }

    /// <summary>The node's prerequisite stands below the level it needs.</summary>
    public static bool PrerequisiteUnmet(TechUpInterface_PropertyBase node) =>
        node.ID > 0 && node.UnlockTechLevel is { Length: >= 2 } p && p[0] > 0 && PlayerDataMgr.Inst.GetTechSkillLv(p[0]) < p[1];

    /// <summary>
    /// The look of a node at level 0. It leaves early when the prerequisite is unmet, so the price
    /// and stars are worked out only for a node that could be unlocked.
    /// </summary>
    private void WaitingDisplay(TechUpInterface_PropertyBase node)
    {
        level_obj.SetActive(true);
        isUnlock = FruitState.F_NotUnlock;
        fruitLevel_text.Value = "0";
        LvFilled.FillAmount = 0f;
        waitUnlockText.SceneObject.SetActive(false);
        var next = Level(node.ID, 1);
        // Shows the step and not the total: the level 1 bonus minus the level 0 bonus, with a
        // missing row counting as 0.
        LanguageMgr.SetTranstion(NexLevSkill_text, fruitLevelData?.Desc, Value((next?.BuffEffect ?? 0f) - (fruitLevelData?.BuffEffect ?? 0f)));
        LanguageMgr.SetTranstion(lock_text, node.LockDesc);
        if (PrerequisiteUnmet(node))
        {
            // The lock's band takes the level row's place: no empty bar or level under it.
            level_obj.SetActive(false);
            GreenBtn_Btn.SceneObject.SetActive(false);
            max_obj.SetActive(false);
            lock_Obj.SetActive(true);
            star_obj.SetActive(false);
            return;
        }
        // Provisional: the affordability check at the end puts it back to F_NotUnlock when stars
        // or currency fall short.
        isUnlock = FruitState.F_WaitUnlock;
        var player = PlayerDataMgr.Inst;
        bool stars = player.CheckAllMallStar(node.needMallStar);
        star_obj.SetActive(!stars);
        needStarText.SceneObject.SetActive(false);
        needStar2Text.Value = node.needMallStar.ToString(CultureInfo.InvariantCulture);
        int price = fruitLevelData?.UpNeedNum ?? 0;
        // A price of 0 shows a text in place of the number, and the currency icon is hidden with
        // it.
        if (price != 0) GreenBtnCount_Text.Value = GlobalMethod.NumberExtension(price);
        else LanguageMgr.SetTranstion(GreenBtnCount_Text, 1, 11);
        glodIcon_obj.SetActive(price != 0);
        LanguageMgr.SetTranstion(GreenBtn_Text, 1, 7);
        int kind = fruitLevelData?.UpNeedTepy ?? 0;
        // Only kinds 5 and 2 can pass. Any other kind, including the 0 that a missing row gives,
        // leaves the button grey even when the price is 0.
        bool affordable = ((kind == 5 && player.CheckTechSkillPoint(price, false)) || (kind == 2 && player.CheckJewel(price, false))) && stars;
        if (affordable) GreenBtn_Btn.SetYellowBtn();
        else
        {
            GreenBtn_Btn.SetGray();
            isUnlock = FruitState.F_NotUnlock;
        }
    }

    private void UnlockBtnState(TechUpInterface_PropertyBase node)
    {
        waitUnlockText.Value = "";
        GreenBtn_Text.SceneObject.SetActive(true);
        var row = fruitLevelData;
        int n = PlayerDataMgr.Inst.GetTechSkillLv(node.ID);
        // Also taken when the current level has no row, since there is then no price or bonus to
        // show. SetMaxLevSprite comes after OnStart has handed max_obj to the button.
        if (n >= node.MaxLevel || row is null)
        {
            star_obj.SetActive(false);
            LanguageMgr.SetTranstion(NexLevSkill_text, row?.Desc, "");
            GreenBtn_Btn.SetMaxLevSprite();
            return;
        }
        level_obj.SetActive(true);
        var next = Level(node.ID, n + 1);
        // At level 2 this is the bonus of row 3 minus that of row 2.
        LanguageMgr.SetTranstion(NexLevSkill_text, row.Desc, Value((next?.BuffEffect ?? 0f) - row.BuffEffect));
        // From level 1 on the star requirement comes from the level's row; the unlock takes it
        // from the node itself.
        bool stars = PlayerDataMgr.Inst.CheckMallStar(row.needMallStar);
        star_obj.SetActive(!stars);
        needStarText.SceneObject.SetActive(false);
        needStar2Text.Value = row.needMallStar.ToString(CultureInfo.InvariantCulture);
        LanguageMgr.SetTranstion(GreenBtn_Text, 1, 4);
        glodIcon_obj.SetActive(true);
        if (PlayerDataMgr.Inst.CheckResNum(row.UpNeedTepy, row.UpNeedNum, row.needMallStar)) GreenBtn_Btn.SetNormal();
        else GreenBtn_Btn.SetGray();
        GreenBtnCount_Text.Value = GlobalMethod.NumberExtension(row.UpNeedNum);
    }

    private void OnAction()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        // Decided from the saved level at the click, not from the look last drawn.
        if (PlayerDataMgr.Inst.GetTechSkillLv(id) > 0) UpgradeFruit();
        else UnLockFruit();
    }

    private static void Refuse() =>
        TipsMgr.Inst.OpenTips((int)TipsType.TipsType_CommonTips,
            LanguageMgr.GetTranstion(2, 10, LanguageMgr.GetTranstion(CurrentMoney_DataGetter.GetDataByID(5)?.CurrentMoneyNameID)));

    /// <summary>Unlocks the node: the prerequisite (when it has one), the price and the stars are checked alike.</summary>
    public void UnLockFruit()
    {
        var player = PlayerDataMgr.Inst;
        if (fruit_Property is not { } node || Level(node.ID, 0) is not { } row) return;
        // Checked anew because the currency or stars may have changed since the button was drawn.
        // The price is on the level 0 row, the star requirement on the node.
        if (PrerequisiteUnmet(node) || !player.CheckResNum(row.UpNeedTepy, row.UpNeedNum, node.needMallStar))
        {
            Refuse();
            return;
        }
        player.SetResNum(row.UpNeedTepy, -row.UpNeedNum, false);
        FruitIcon_img.Grey = false;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upTechSkillPoint);
        player.UnlockTechSkill(node.ID);
        GlobalMethod.FireBaseSendEvent("other_buff", "buff_lv", string.Format(CultureInfo.InvariantCulture, "buff_{0}_{1}_1", player.GetGameChaperId(), node.ID));
        // Must follow UnlockTechSkill: OnStart reads the saved level and would otherwise draw the
        // node as still locked.
        OnStart(node.ID);
        // Other nodes may have this one as their prerequisite, so the tree is refreshed too.
        techtreePanel?.InitFruit();
        if (FruitIcon_img.Transform.Parent is { } place) techtreePanel?.PlayUnlockEff(place.Position);
        if (node.sort == 4) GlobalMethod.Inst.ShowInAppReview();
    }

    public void UpgradeFruit()
    {
        var player = PlayerDataMgr.Inst;
        if (fruit_Property is not { } node) return;
        // Read before the upgrade and kept, so n + 1 below is the new level: going from 2 to 3
        // sends an event ending in _3 and plays the effect for 3.
        int n = player.GetTechSkillLv(node.ID);
        // The row of the current level holds the price; at the maximum, or without a row, the
        // click ends silently.
        if (n >= node.MaxLevel || Level(node.ID, n) is not { } row) return;
        if (!player.CheckResNum(row.UpNeedTepy, row.UpNeedNum, row.needMallStar, true))
        {
            Refuse();
            return;
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upTechSkillPoint);
        player.UpTechSkill(node.ID);
        GlobalMethod.FireBaseSendEvent("other_buff", "buff_lv", string.Format(CultureInfo.InvariantCulture, "buff_{0}_{1}_{2}", player.GetGameChaperId(), node.ID, n + 1));
        OnStart(node.ID);
        techtreePanel?.InitFruit();
        if (LvFilled.Transform.Parent is { } bar) techtreePanel?.PlayUpLvEff(bar, n + 1, node.MaxLevel);
    }
}
