/*
 * Fills one row of the language list, passes its tap to
 * PlayerInfoAndGameSettingPanel.OnSelectClick, and marks the row whose id matches the saved
 * language.
 */
using Engine;

/// <summary>One language of the list, its name drawn in its own script.</summary>
public sealed class LanguageSettingItem : Component
{
    public Text countryNameText = null!;
    public ComButton selectBtn = null!;
    public SceneObject curSelectBG = null!;
    public int languageID;

    public void Init(PlayerInfoAndGameSettingPanel panel, LanguageConfig_PropertyBase row)
    {
        languageID = row.ID;
        // Without this, a second Init would report one tap twice, once with the old row.
        selectBtn.onClick.RemoveAllListeners();
        selectBtn.AddListener(() => panel.OnSelectClick(row));
        countryNameText.Value = row.CountryName;
        FlashItem();
    }

    public void FlashItem()
    {
        curSelectBG.SetActive(languageID == PlayerDataMgr.Inst.data.playerGameLanguageID);
        countryNameText.GetComponent<AutoSetFont>()?.SetFontByID(languageID);
    }
}
