/*
 * Draws the worker page and carries out its two upgrades, forge and waiter. ShowWaiterPanel is the
 * one way to draw it: texts first, which also load the level rows, then the button looks priced
 * from those rows, then the hero block. AddForge and AddWaiter share one path: check stars, pay
 * gold, raise the level through PlayerDataMgr, compare the record with values noted before, update
 * the scene and redraw. Between redraws, the panel's Update refreshes the buttons through
 * ShowBtn_Waiter. ForgePrice and WaiterPrice serve both display and payment, so the price shown
 * and the price charged come from the same rule.
 */
using System.Globalization;
using Engine;
using Vexlor;

// The worker page: the forge beds and their time, the waiters and their speed.
public sealed partial class ShopRoomPanel
{
    public ComButton UpFroge_Nbtn = null!, UpWaiter_Nbtn = null!, forgeNum_Nbtn = null!, waiteNum_Nbtn = null!;
    public Text ForgeLv_Text = null!, WaiterNum_Text = null!, ForgeTime_text = null!, WaiterSpeed_text = null!, frogeLv_Text = null!, WaiterLv_Text = null!;
    public Text UpFrogeTime_Text = null!, UpWaiterNum_Text = null!, UpFrogeGold_Text = null!, UpWaiterGold_Text = null!;
    public Text UpFrogerStarNum_Text = null!, UpWaiterStarNum_Text = null!, ForgeTimeName_text = null!, WaiterSpeedName_text = null!;
    public Text ForgeHead_Text = null!, WaiterHead_Text = null!, UpFrogeHead_Text = null!, UpWaiterHead_Text = null!, UpFrogeBtn_Text = null!, UpWaiterBtn_Text = null!;
    public Image UpFrogeLvFill_img = null!, UpWaiterLvFill_img = null!, adFrogeBg_Img = null!, adWaiterBg_img = null!, UpFrogeTimeIcon_img = null!, UpWaiterNumIcon_img = null!;
    public SceneObject UpFrogerStar_obj = null!, UpWaiterStar_obj = null!;
    public ParticleEffect? upFrogeEff, upWaiterLvEff;
    /// <summary>
    /// OnInit puts the first icon in each list; the page then asks IconAt for one icon per possible
    /// bed or waiter.
    /// </summary>
    public readonly List<ComButton> forgeNumList = new();
    public readonly List<ComButton> waiteNumList = new();

    /// <summary>
    /// Ten levels for each bed the room can have: 3 beds give a cap of 30. Without a basic row the
    /// cap is 0, which makes the button show its maximum look.
    /// </summary>
    private int ForgeCap => (roomBasic_Proper?.ForgeNum ?? 0) * 10;
    private int WaiterCap => (roomBasic_Proper?.waiterNum ?? 0) * 10;

    /// <summary>Draws the worker page: texts, button looks and hero block.</summary>
    public void ShowWaiterPanel()
    {
        // The tab button calls this directly, so a room without a record must be turned away here;
        // the methods below take roomSave as present.
        if (roomSave is null) return;
        ShowWaiterText();
        ShowBtn_Waiter();
        ShowHeroData();
    }

    /// <summary>
    /// A stage step costs the stage row's ProteCost, any other level the price kept in the record.
    /// The row is the one ShowWaiterText loaded last, so it must match the current level; a missing
    /// row gives 0.
    /// </summary>
    private System.Numerics.BigInteger ForgePrice =>
        ShopRoomLevels.IsStageStep(roomSave!.forgeLv) ? ForgeLevel_Proper?.ProteCost ?? 0 : roomSave.forgeUpGold;

    private System.Numerics.BigInteger WaiterPrice =>
        ShopRoomLevels.IsStageStep(roomSave!.waiterLv) ? WaiterLevel_Proper?.ProteCost ?? 0 : roomSave.waiterUpGold;

    private void ShowWaiterText()
    {
        var save = roomSave!;
        var basic = roomBasic_Proper!;
        ChosePanel2_Nbtn.SetGray();
        ChosePanel1_Nbtn.SetNormal();
        RoomUpPanel_obj.SetActive(false);
        ChosePanel1_obj.SetActive(false);
        RoomWaiterPanel_obj.SetActive(true);
        ChosePanel2_obj.SetActive(true);
        SetTabNames();
        // Both rows are looked up again at each draw, because an upgrade can move the level into
        // the next stage. They must be set before the prices and gains below are read.
        WaiterLevel_Proper = WaiterLevel_DataGetter.GetDataBySameID(RoomId, ShopRoomLevels.StageOf(save.waiterLv), -1);
        ForgeLevel_Proper = ForgeLevel_DataGetter.GetDataBySameID(RoomId, ShopRoomLevels.StageOf(save.forgeLv), -1);

        var c = CultureInfo.InvariantCulture;
        ForgeLv_Text.Value = $"{save.forgeBedNum}/{basic.ForgeNum}";
        WaiterNum_Text.Value = $"{save.waiterNum}/{basic.waiterNum}";
        ForgeTime_text.Value = save.forgeCd_Skill.ToString(c) + "s";
        // The first forgeBedNum icons look normal and the rest grey: with 2 of 5 beds, icons 0 and
        // 1 are normal and 2 to 4 grey.
        for (int i = 0; i < basic.ForgeNum; i++) Look(IconAt(forgeNumList, i), i < save.forgeBedNum);
        for (int i = 0; i < basic.waiterNum; i++) Look(IconAt(waiteNumList, i), i < save.waiterNum);
        // The tech bonus is cut to a whole number and added for display only; the record keeps its
        // own speed.
        WaiterSpeed_text.Value = (save.waiterMoveSpeed_ui + (int)TechManage.GetSkillBonusCount(TechType.skill4)).ToString(c);
        frogeLv_Text.Value = "Lv." + save.forgeLv;
        WaiterLv_Text.Value = "Lv." + save.waiterLv;
        UpFrogeLvFill_img.FillAmount = ShopRoomLevels.WorkerBarFill(save.forgeLv);
        UpWaiterLvFill_img.FillAmount = ShopRoomLevels.WorkerBarFill(save.waiterLv);

        // At the cap there is no next gain to announce, so its background and text are hidden; the
        // same goes for the waiters below.
        bool forgeOpen = save.forgeLv < ForgeCap;
        adFrogeBg_Img.SceneObject.SetActive(forgeOpen);
        UpFrogeTime_Text.SceneObject.SetActive(forgeOpen);
        UpFrogeTime_Text.Value = "-" + (ForgeLevel_Proper?.makeTime ?? 0f).ToString(c) + "s";
        bool waiterOpen = save.waiterLv < WaiterCap;
        adWaiterBg_img.SceneObject.SetActive(waiterOpen);
        UpWaiterNum_Text.SceneObject.SetActive(waiterOpen);
        UpWaiterNum_Text.Value = "+" + (WaiterLevel_Proper?.addmoveSpeedUI ?? 0).ToString(c);

        StagePrice(save.forgeLv, ForgeLevel_Proper?.ProteNeedStar ?? 0, UpFrogerStar_obj, UpFrogerStarNum_Text);
        UpFrogeGold_Text.Value = GlobalMethod.NumberExtension(ForgePrice);
        StagePrice(save.waiterLv, WaiterLevel_Proper?.ProteNeedStar ?? 0, UpWaiterStar_obj, UpWaiterStarNum_Text);
        UpWaiterGold_Text.Value = GlobalMethod.NumberExtension(WaiterPrice);
    }

    // Both tabs carry their names whichever page shows: the room's name and what it makes.
    private void SetTabNames()
    {
        LanguageMgr.SetTranstion(ChosePanel1Name_text, roomBasic_Proper!.ShopNameID);
        LanguageMgr.SetTranstion(ChosePanel2Name_text, roomBasic_Proper.ProductionShop);
    }

    private static void Look(ComButton icon, bool on)
    {
        if (on) icon.SetNormal();
        else icon.SetGray();
    }

    /// <summary>
    /// The star price appears only on a stage step that needs stars. Otherwise the group is hidden
    /// and its text left untouched, since nobody sees it.
    /// </summary>
    private static void StagePrice(int level, int need, SceneObject starGroup, Text starText)
    {
        bool show = ShopRoomLevels.IsStageStep(level) && need > 0;
        starGroup.SetActive(show);
        if (show) starText.Value = need.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Update calls this about once a second while the page shows, so the buttons follow gold that
    /// changes in the meantime. It uses the rows from the last ShowWaiterText.
    /// </summary>
    private void ShowBtn_Waiter()
    {
        var save = roomSave!;
        WorkerLook(UpFroge_Nbtn, save.forgeLv, ForgeCap, ForgePrice, ForgeLevel_Proper?.ProteNeedStar ?? 0);
        WorkerLook(UpWaiter_Nbtn, save.waiterLv, WaiterCap, WaiterPrice, WaiterLevel_Proper?.ProteNeedStar ?? 0);
    }

    /// <summary>
    /// The cap is tested first, so a button at its maximum isn't judged by price. Stars count only
    /// on a stage step with a need above 0.
    /// </summary>
    private static void WorkerLook(ComButton button, int level, int cap, System.Numerics.BigInteger price, int need)
    {
        if (level >= cap) button.SetMaxLevSprite();
        else if (ShopRoomLevels.IsStageStep(level) && need > 0) button.CheckGold(price, need);
        else button.CheckGold(price);
    }

    /// <summary>A stage step that the chapter's mall stars do not cover is refused with the stars tip.</summary>
    private static bool StarsRefused(int level, int need)
    {
        // False means the upgrade may go on: no stage step, no star need, or enough stars. Only a
        // refusal shows the tip and plays the error sound.
        if (!ShopRoomLevels.IsStageStep(level) || need <= 0 || PlayerDataMgr.Inst.CheckMallStar(need)) return false;
        TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 1));
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
        return true;
    }

    /// <summary>
    /// False means the gold check failed and the player has been told, so the caller must stop
    /// before changing any level.
    /// </summary>
    private static bool Pay(System.Numerics.BigInteger price)
    {
        if (PlayerDataMgr.Inst.CheckGold(price, true)) return true;
        TipsMgr.Inst.OpenTips_GoldNotEnough();
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
        return false;
    }

    /// <summary>
    /// Stars are checked before gold, so a step refused for its stars never reaches Pay.
    /// </summary>
    public void AddForge()
    {
        var save = roomSave;
        if (save is null || StarsRefused(save.forgeLv, ForgeLevel_Proper?.ProteNeedStar ?? 0) || !Pay(ForgePrice)) return;
        // These are noted before UpForge because the same record is read again afterwards; the
        // differences decide which effects play.
        float time = save.forgeTime;
        int model = save.forgeBedModelLv, beds = save.forgeBedNum;
        PlayerDataMgr.Inst.UpForge(RoomId, -1);
        BoughtUpgrade(TaskType.UpRoomForg);
        PlayAt(upFrogeEff, ShopRoomLevels.BarEffectX(save.forgeLv));
        // A better bed model shows a rising 1 with the bed picture; otherwise the change in time
        // rises, for example -0.5 when 12 s becomes 11.5 s.
        if (save.forgeBedModelLv > model)
        {
            ShopRoomSceneCalls.UnlockForge(RoomIndex);
            RisingNumber(UpFroge_Nbtn.Transform)?.SetNum(adFrogeBg_Img.Sprite, 1, 1f);
            EffectMgr.Inst.UpShopRoomForge(RoomIndex, save);
        }
        else RisingNumber(UpFroge_Nbtn.Transform)?.SetNum(UpFrogeTimeIcon_img.Sprite, MathExtension.ConvertTwoDecimal(save.forgeTime - time, 2), 1f);
        // The new bed's worker has a zero-based index: going from 2 beds to 3 creates worker 2.
        if (save.forgeBedNum > beds) ShopRoomSceneCalls.CreateWorker_forge(RoomIndex, save.forgeBedNum - 1);
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upForger);
        ShopRoomSceneCalls.ForgesUpLevel(RoomIndex);
        // Redrawing comes last, so that rows, prices and buttons are taken from the new level.
        ShowWaiterPanel();
    }

    /// <summary>
    /// Follows the same order as AddForge, but storage and waiter count are compared separately,
    /// since one upgrade may raise either or both.
    /// </summary>
    public void AddWaiter()
    {
        var save = roomSave;
        if (save is null || StarsRefused(save.waiterLv, WaiterLevel_Proper?.ProteNeedStar ?? 0) || !Pay(WaiterPrice)) return;
        int storage = save.storage_lv, waiters = save.waiterNum, speed = save.waiterMoveSpeed_ui;
        PlayerDataMgr.Inst.UpWaiter(RoomId, -1);
        BoughtUpgrade(TaskType.UpRoomWiter);
        PlayAt(upWaiterLvEff, ShopRoomLevels.BarEffectX(save.waiterLv));
        if (save.storage_lv > storage)
        {
            ShopRoomSceneCalls.UpStorageLv(RoomIndex);
            EffectMgr.Inst.UpShopRoomWaiter(RoomIndex, save);
        }
        // A new waiter shows a rising 1 and is created at index waiterNum - 1; without one, the
        // gain in displayed speed rises instead.
        if (save.waiterNum > waiters)
        {
            ShopRoomSceneCalls.CreateWorker_Waiter(RoomIndex, save.waiterNum - 1);
            RisingNumber(UpWaiter_Nbtn.Transform)?.SetNum(adWaiterBg_img.Sprite, 1, 1f);
        }
        else RisingNumber(UpWaiter_Nbtn.Transform)?.SetNum(UpWaiterNumIcon_img.Sprite, save.waiterMoveSpeed_ui - speed, 1f);
        ShopRoomSceneCalls.WaitersUp(RoomIndex);
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upWaiter);
        ShowWaiterPanel();
    }
}
