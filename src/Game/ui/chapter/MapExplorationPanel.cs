using Vexlor;
using Engine;

/// <summary>The chapter map: one entry per chapter in chapter order and the stars of all chapters together.</summary>
public sealed class MapExplorationPanel : UIBase
{
    public MapUIPanelItem[] mapItemList = Array.Empty<MapUIPanelItem>();
    public ChapterMap_PropertyBase[] ChapterMap_proper = Array.Empty<ChapterMap_PropertyBase>();
    public Text Title_Text = null!, AllStarDec_Text = null!, AllStar_Text = null!;
    public ComButton CloseBtn_Btn = null!, closeBg_btn = null!;

    public override void OnInit()
    {
        LanguageMgr.SetTranstion(Title_Text, 45, 2);
        LanguageMgr.SetTranstion(AllStarDec_Text, 45, 1);
        ChapterMap_proper = ChapterMap_DataGetter.GetArray();
        CloseBtn_Btn.AddListener(Close);
        closeBg_btn.AddListener(Close);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        // Entries beyond the chapters of the table stay hidden; the sixth announces chapters to come.
        for (int i = 0; i < mapItemList.Length; i++)
        {
            bool shown = i < ChapterMap_proper.Length || i == MapUIPanelItem.ComingSoonIndex;
            mapItemList[i].SceneObject.SetActive(shown);
            if (shown) mapItemList[i].OnStart(i);
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_openUIPanel);
        AllStar_Text.Value = GlobalMethod.NumberExtension(PlayerDataMgr.Inst.GetAllMallStar());
        GlobalMethod.SetReturnKetEvent(Close);
    }

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(Close);

    private void Close()
    {
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_CloseUIPanel);
        UIMgr.Inst.HideUI<MapExplorationPanel>();
    }
}
