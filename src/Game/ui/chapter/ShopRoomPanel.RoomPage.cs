/*
 * Draws the room page and carries out its three purchases: room level, seats and shopping time.
 * ShowRoomLvPanel redraws everything from roomSave and the rows read for it, and each purchase
 * calls it again once the save has changed. UpdateRoom, UpdateSit and UpdateTime follow one path:
 * refuse at the limit or without the gold, raise the level through PlayerDataMgr, redraw, then
 * play effects. Only a room level can move the room to another stage, so only UpdateRoom calls
 * ReadStage, and it does so before its redraw.
 */
using Engine;
using Vexlor;

// The room page: the room level with its stage, the seats and the shopping time.
public sealed partial class ShopRoomPanel
{
    public ComButton UpRoom_Nbtn = null!, UpSit_Nbtn = null!, UpTime_Nbtn = null!, roomInfo_btn = null!, LvIconBG_btn = null!, sit_Nbtn = null!;
    public Text lv_Text = null!, RoomLvName_Text = null!, RoomLvDec_Text = null!, curCombatPrower_Text = null!, RoomAtkDec_Text = null!;
    public Text AddPower_Text = null!, UpRoomBtn_Text = null!, UpGold_Text = null!, roomLvStar_Text = null!;
    public Text SitNum_Text = null!, upSitGold_Text = null!, UpSitBtn_Text = null!, UpTimeGold_Text = null!, Time_Text = null!, UpTimeBtn_Text = null!;
    public Image LvIcon_img = null!, roomIcon_Img = null!, LvFill_img = null!, timeFill_img = null!, timeFill2_img = null!, AddPower_nimg = null!;
    public SceneObject AddPowerBadge_obj = null!, star_obj = null!, roomLvStarTips_obj = null!;
    public SceneObject? unlickSitSpine;
    public ParticleEffect? upRoomLvEff, upTimeEff, textEff;
    public Transform? upTimeEffParent;
    public readonly List<ComButton> sitIconList = new();

    /// <summary>Draws the room page: texts, button looks, skill strip and hero block.</summary>
    public void ShowRoomLvPanel()
    {
        // The helpers below use roomSave without a null check and rely on this one.
        if (roomSave is null) return;
        ShowUpRoomText();
        ShowBtn_UpRoom();
        ShowRoomSkill();
        ShowHeroData();
    }

    private bool AtStageStep => ShopRoomLevels.IsStageStep(roomSave!.roomLevel);

    /// <summary>
    /// Level 18 pays the save's own upRoomGold; level 19 is a stage step and pays the stage row's
    /// ProteShopCost. A step without a stage row costs 0.
    /// </summary>
    private System.Numerics.BigInteger RoomPrice => AtStageStep ? roomStage_Proper?.ProteShopCost ?? 0 : roomSave!.upRoomGold;

    private void ShowUpRoomText()
    {
        var save = roomSave!;
        var basic = roomBasic_Proper!;
        var stage = roomStage_Proper;
        // Hidden first, because only a stage step that needs stars shows it again below.
        star_obj.SetActive(false);
        ChosePanel1_Nbtn.SetGray();
        ChosePanel2_Nbtn.SetNormal();
        RoomUpPanel_obj.SetActive(true);
        ChosePanel1_obj.SetActive(true);
        ChosePanel2_obj.SetActive(false);
        RoomWaiterPanel_obj.SetActive(false);

        lv_Text.Value = "Lv." + save.roomLevel;
        SetTabNames();
        LanguageMgr.SetTranstion(RoomLvName_Text, stage?.StageNameID);
        RoomLvDec_Text.Value = GlobalMethod.NumberExtension(TechManage.GetShopRoomRevenue(RoomId));
        curCombatPrower_Text.Value = GlobalMethod.NumberExtension(TechManage.GetRoomCombat(RoomId));
        if (stage is not null)
        {
            SetChapterSprite(LvIcon_img, "roomStage", stage.TextureName);
            SetChapterSprite(roomIcon_Img, "roomIcon", basic.icon);
        }

        // Below the top level the next step's gain, price and star need are drawn; at the top
        // there is nothing left to buy and only the badge is hidden.
        if (save.roomLevel < ShopRoomSave.MaxRoomLevel)
        {
            AddPowerBadge_obj.SetActive(stage?.advAddCombat > 0);
            AddPower_Text.Value = "+" + GlobalMethod.NumberExtension(stage?.advAddIncome ?? 0);
            LanguageMgr.SetTranstion(UpRoomBtn_Text, 1, AtStageStep ? 6 : 4);
            UpGold_Text.Value = GlobalMethod.NumberExtension(RoomPrice);
            int need = stage?.ProteNeedStar ?? 0;
            if (AtStageStep && need > 0)
            {
                star_obj.SetActive(true);
                roomLvStar_Text.Value = need.ToString();
                bool enough = PlayerDataMgr.Inst.CheckMallStar(need);
                roomLvStarTips_obj.SetActive(enough);
                roomLvStar_Text.Color = enough ? GlobalMethod.color_green : GlobalMethod.color_red;
            }
        }
        else AddPowerBadge_obj.SetActive(false);
        // Level 37 fills 0.7 of the bar, and level 40 starts again at 0.
        LvFill_img.FillAmount = ShopRoomLevels.RoomBarFill(save.roomLevel);

        SitNum_Text.Value = LanguageMgr.GetTranstion(3, 2) + save.sitLv;
        // The list may hold more icons than this room has seats, so all are hidden and IconAt
        // shows the ones needed. With 2 of 6 seats bought, icons 0 and 1 look normal and 2 to 5
        // gray.
        foreach (var icon in sitIconList) icon.SceneObject.SetActive(false);
        for (int i = 0; i < basic.MaxSitLv; i++)
        {
            var icon = IconAt(sitIconList, i);
            if (i < save.sitLv) icon.SetNormal();
            else icon.SetGray();
        }
        if (save.sitLv < basic.MaxSitLv) upSitGold_Text.Value = GlobalMethod.NumberExtension(SeatPrice);

        int maxTime = roomTime_Proper?.maxTimeLv ?? 0;
        if (save.CurTimeLv < maxTime) UpTimeGold_Text.Value = GlobalMethod.NumberExtension(save.upTimeGold);
        // Level 12 of 30 fills 0.4. Without a time row the maximum is 0, and the bars are drawn
        // full instead of dividing by zero.
        float timeShare = maxTime > 0 ? (float)save.CurTimeLv / maxTime : 1f;
        timeFill_img.FillAmount = timeShare;
        timeFill2_img.FillAmount = timeShare;
        Time_Text.Value = save.CurTime.ToString(System.Globalization.CultureInfo.InvariantCulture) + "s";
    }

    private System.Numerics.BigInteger SeatPrice
    {
        get
        {
            // The price list is indexed by seats already bought, so with 2 seats the next one
            // costs prices[2]. An index outside the list gives 0 instead of throwing.
            var prices = roomBasic_Proper?.upSitNeedGold ?? Array.Empty<System.Numerics.BigInteger>();
            int k = roomSave!.sitLv;
            return k >= 0 && k < prices.Length ? prices[k] : 0;
        }
    }

    /// <summary>The looks of the three room buttons; the seat button carries the fill-up offer while its price is out of reach.</summary>
    private void ShowBtn_UpRoom()
    {
        var save = roomSave!;
        var makeFull = MakeFullMgr.Inst;
        if (save.roomLevel >= ShopRoomSave.MaxRoomLevel)
        {
            UpRoom_Nbtn.SetMaxLevSprite();
            // Comes before the seat check on purpose of order: the seat branch below may put the
            // offer up again.
            makeFull.CloseBtn();
        }
        else if (AtStageStep && (roomStage_Proper?.ProteNeedStar ?? 0) > 0) UpRoom_Nbtn.CheckGold(RoomPrice, roomStage_Proper!.ProteNeedStar);
        else UpRoom_Nbtn.CheckGold(RoomPrice);

        if (save.sitLv < roomBasic_Proper!.MaxSitLv)
        {
            var price = SeatPrice;
            // Passes false because this only draws the button; the purchases pass true.
            if (PlayerDataMgr.Inst.CheckGold(price, false)) makeFull.CloseBtn();
            else makeFull.SetMakeFullBtn(UpSit_Nbtn, price);
            UpSit_Nbtn.CheckGold(price);
        }
        else UpSit_Nbtn.SetMaxLevSprite();

        // Without a time row the limit is 0, so the button takes its maximum look.
        if (save.CurTimeLv < (roomTime_Proper?.maxTimeLv ?? 0)) UpTime_Nbtn.CheckGold(save.upTimeGold);
        else UpTime_Nbtn.SetMaxLevSprite();
    }

    /// <summary>
    /// One room level. A stage step also needs the stage's mall stars: it is refused with the stars tip, as a room
    /// purchase is, rather than taken with the gold alone.
    /// </summary>
    public void UpdateRoom()
    {
        var save = roomSave;
        if (save is null || save.roomLevel >= ShopRoomSave.MaxRoomLevel)
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            return;
        }
        var player = PlayerDataMgr.Inst;
        var stage = roomStage_Proper;
        // Kept in a local because AtStageStep reads the live level: after 19 becomes 20 it would
        // answer false, and the gain below would be the wrong one.
        bool step = AtStageStep;
        // Off a stage step the need is 0, which skips the star check.
        int need = step ? stage?.ProteNeedStar ?? 0 : 0;
        if (need > 0 && !player.CheckMallStar(need))
        {
            TipsMgr.Inst.OpenTips(LanguageMgr.GetTranstion(2, 1));
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            return;
        }
        // The weapon level before the upgrade, compared at the end to see whether this level
        // raised it.
        int weapons = save.weap_lv;
        // Comes after the star check, so a step refused for stars never reaches the gold check
        // with true.
        if (!player.CheckGold(RoomPrice, true))
        {
            TipsMgr.Inst.OpenTips_GoldNotEnough();
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            return;
        }
        if (stage is not null && RisingNumber(UpRoom_Nbtn.Transform) is { } rise)
        {
            // Uses the stage row that was just paid for, since the stage is read again only
            // further down. A stage step shows advAddCombat, any other level upAddCombat.
            float gain = step ? stage.advAddCombat : stage.upAddCombat;
            if (step) textEff?.Play();
            var shares = stage.CombatToAtt ?? Array.Empty<float>();
            // The text needs both values of CombatToAtt; with fewer the number rises without text.
            string text = shares.Length >= 2 ? AIGenerator.SetSoldierInfo_First(gain, (int)shares[0], shares[1]) : "";
            rise.SetNum(AddPower_nimg.Sprite, text, 0.5f);
        }
        player.UpdateShopRoomLv(RoomId, -1);
        BoughtUpgrade(TaskType.UpRoomLv);
        EffectMgr.Inst.UpShopRoomEff(RoomIndex, save);
        // Runs after the level has gone up, so a skill whose unlock level is 20 opens on the step
        // from 19. Only the first four entries are considered, and the first match ends the loop,
        // so one level opens at most one skill.
        var unlock = roomBasic_Proper?.unlockSkillLv ?? Array.Empty<int>();
        for (int i = 0; i < unlock.Length && i < 4; i++)
        {
            if (unlock[i] != save.roomLevel) continue;
            save.skillLv[i] = 1;
            UIMgr.Inst.ShowUI<ShopRoomUnlockSkillPanel>(new ShopRoomUnlockSkillPanelData(RoomId, i));
            UpRoom_Nbtn.Stop();
            break;
        }
        // Must precede the redraw, which takes the stage name, icon, price and star need from the
        // stage row.
        ReadStage();
        ShopRoomSceneCalls.UpdateRoomLevel(RoomIndex);
        ShowRoomLvPanel();
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_UpRoomLv);
        // The effect plays at the end of the newly filled part: x is 210 at level 37 and 300 at
        // level 40.
        PlayAt(upRoomLvEff, ShopRoomLevels.BarEffectX(save.roomLevel));
        if (save.weap_lv > weapons) ShopRoomSceneCalls.UpdateWeaopLevel(RoomIndex);
        PassTaskMgr.Inst.AddTaskNum(PassTaskType.roomLv, 1);
    }

    public void UpdateSit()
    {
        var save = roomSave;
        if (save is null) return;
        var player = PlayerDataMgr.Inst;
        // The seat limit is tested first, so a full room never reaches the gold check.
        if (save.sitLv < roomBasic_Proper!.MaxSitLv && player.CheckGold(SeatPrice, true))
        {
            player.UpdateShopRoomSit(RoomIndex, -1);
            BoughtUpgrade(TaskType.UpRoomSit);
            ShopRoomSceneCalls.UnlockRoomSit(RoomIndex);
            ShowRoomLvPanel();
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upGoodsShelf);
            player.SetMallStar(roomBasic_Proper.upSitAddStar, -1);
            EffectMgr.Inst.UpShopRoomSit(RoomIndex, save);
            if (unlickSitSpine is not null)
            {
                unlickSitSpine.SetActive(true);
                // Seats count from 1 and icons from 0, so the seat just bought, say the third, is
                // icon 2.
                unlickSitSpine.Transform.Position = IconAt(sitIconList, save.sitLv - 1).Transform.Position;
            }
            return;
        }
        // Reached when the room is full or the gold is short; only the second case gets the gold
        // tip, and both play the error sound.
        if (save.sitLv < roomBasic_Proper.MaxSitLv) TipsMgr.Inst.OpenTips_GoldNotEnough();
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
    }

    public void UpdateTime()
    {
        var save = roomSave;
        if (save is null) return;
        var player = PlayerDataMgr.Inst;
        // Without a time row the limit is 0 and the purchase is refused. Past the check below the
        // limit is therefore above the current level, which keeps the later division valid.
        int maxTime = roomTime_Proper?.maxTimeLv ?? 0;
        if (save.CurTimeLv >= maxTime)
        {
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
            return;
        }
        if (!player.CheckGold(save.upTimeGold, true))
        {
            TipsMgr.Inst.OpenTips_GoldNotEnough();
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click_Error);
            return;
        }
        player.UpdateShopRoomTime(RoomId, -1);
        BoughtUpgrade(TaskType.UpRoomTime);
        ShowRoomLvPanel();
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upTime);
        // addTimeLv counts the milestones already paid, so each gives its stars once. With 30
        // levels the step is 5: reaching level 10 with 1 paid returns 2, and the loop pays one and
        // moves addTimeLv to 2.
        int reached = ShopRoomLevels.MilestonesReached(save.CurTimeLv, maxTime, save.addTimeLv);
        for (; save.addTimeLv < reached; save.addTimeLv++) player.SetMallStar(roomBasic_Proper!.upTimeAddStar, -1);
        // Turns the effect to the end of the filled share, with a full track being one whole turn.
        // Level 10 of 30 gives a third of a turn, minus 120 degrees about Z.
        if (upTimeEffParent is not null)
            upTimeEffParent.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ,
                -(float)save.CurTimeLv / maxTime * MathF.Tau);
        upTimeEff?.Play();
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_upTime);
    }

    /// <summary>Icon <paramref name="index"/> of a list, copying the first under its parent when the list is short; shown.</summary>
    private static ComButton IconAt(List<ComButton> list, int index)
    {
        // The first icon is the template, so the list must never be empty.
        while (list.Count <= index)
        {
            var copy = SceneObject.Instantiate(list[0].SceneObject, list[0].Transform.Parent);
            list.Add(copy.GetComponent<ComButton>()!);
        }
        // Needed for reused icons and fresh copies alike, as the redraw hides the listed icons
        // first and a copy may be taken from a hidden one.
        list[index].SceneObject.SetActive(true);
        return list[index];
    }
}
