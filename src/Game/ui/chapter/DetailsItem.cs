/*
 * Shows one stage mark for a room, where index 0 is the starting stage and each later index is a
 * mark ten levels' worth further on. OnInit looks up the room's basic row and the stage row,
 * switches between the locked and unlocked objects, and then takes the gains from the basic row
 * for index 0 or from the previous stage's row for the others.
 */
using Engine;

/// <summary>One stage mark of the room details: the picture and name of the stage reached at level index × 10 and its gains.</summary>
public sealed class DetailsItem : Component
{
    public ShopRoomBasic_PropertyBase? ShopRoomBasic_proper;
    public ShopRoomStage_PropertyBase? ShopRoomStage_proper;
    public Image Icon = null!;
    public SceneObject unlocklock_obj = null!, lock_obj = null!;
    public Text name_text = null!, lvText = null!, lockDecText = null!;
    public Text prob1prob_text = null!, prob2prob_text = null!, prob3prob_text = null!;

    protected override void Start() => LanguageMgr.SetTranstion(lockDecText, 55, 1);

    public void OnInit(ShopRoomSave roomSave, int index)
    {
        int id = roomSave.id;
        ShopRoomBasic_proper = ShopRoomBasic_DataGetter.GetDataByID(id, -1);
        // Capped at the last stage row, so a mark one past it still has a picture and a name.
        ShopRoomStage_proper = ShopRoomStage_DataGetter.GetDataBySameID(id, Math.Min(index, ShopRoomLevels.StagesPerRoom - 1), -1);
        var stage = ShopRoomStage_proper;
        var basic = ShopRoomBasic_proper;
        if (stage is not null) ShopRoomPanel.SetChapterSprite(Icon, "roomStage", stage.TextureName);
        bool reached = ShopRoomLevels.StageOf(roomSave.roomLevel) >= index;
        unlocklock_obj.SetActive(reached);
        lock_obj.SetActive(!reached);
        LanguageMgr.SetTranstion(name_text, stage?.StageNameID);
        lvText.Value = $"LV.{index * ShopRoomLevels.LevelsPerStage}";
        // The first mark shows the room's base income and combat and hides the third gain, as no
        // advance leads to it.
        if (index == 0)
        {
            prob1prob_text.Value = " +" + GlobalMethod.NumberExtension(basic?.IncomeBase ?? 0);
            prob2prob_text.Value = " +" + (basic?.CombatBase ?? 0);
            prob2prob_text.SceneObject.SetActive(true);
            prob3prob_text.SceneObject.SetActive(false);
        }
        else
        {
            // The advance into level index × 10 is on the row of the stage it completes.
            var gains = ShopRoomStage_DataGetter.GetDataBySameID(id, index - 1, -1);
            prob1prob_text.Value = " +" + GlobalMethod.NumberExtension(gains?.advAddIncome ?? 0);
            prob2prob_text.Value = " +" + (gains?.advAddCombat ?? 0);
            // A missing row compares as false here, so the combat line is hidden both without a
            // row and with a gain of 0.
            prob2prob_text.SceneObject.SetActive(gains?.advAddCombat > 0);
            prob3prob_text.SceneObject.SetActive(true);
        }
        prob3prob_text.Value = $"+{basic?.ProteAddStar ?? 0}";
    }
}
