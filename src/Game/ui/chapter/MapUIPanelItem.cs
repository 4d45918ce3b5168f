using System.Globalization;
using Engine;
using Vexlor;

/// <summary>One chapter on the map: name, description, its stars or the stars it needs, its last boss and the go button.</summary>
public sealed class MapUIPanelItem : Component
{
    /// <summary>The sixth entry announces chapters to come.</summary>
    public const int ComingSoonIndex = 5;

    public Image mapIcon_img = null!;
    public Text name_Text = null!, desc_text = null!, starNum_Text = null!, greenBtn_text = null!, curHere_text = null!, kill_text = null!;
    public ComButton green_Btn = null!, killIcon_btn = null!;
    public SceneObject curHere_obj = null!, kill_obj = null!, shadowObj = null!, star_obj = null!;
    public ChapterMap_PropertyBase? chapterMap;
    public int curChapter;
    public float curTime;

    private bool _made;

    private void Make()
    {
        if (_made) return;
        _made = true;
        LanguageMgr.SetTranstion(curHere_text, 45, 8);
        green_Btn.m_MaxLevSprite = curHere_obj;
    }

    public void OnStart(int index)
    {
        Make();
        green_Btn.onClick.RemoveAllListeners();
        green_Btn.AddListener(ChangeScene);
        curChapter = index + 1;
        curTime = 0f;
        if (index == ComingSoonIndex)
        {
            LanguageMgr.SetTranstion(desc_text, 45, 5);
            green_Btn.SceneObject.SetActive(false);
            return;
        }
        chapterMap = ChapterMap_DataGetter.GetDataByIndex(index);
        if (chapterMap is null) return;
        LanguageMgr.SetTranstion(name_Text, chapterMap.MapNae);
        LanguageMgr.SetTranstion(desc_text, chapterMap.Desc);
        if (PlayerDataMgr.Inst.FindChapter(curChapter) is not null) UnlockItem();
        else NotUnlockItem();
    }

    private void UnlockItem()
    {
        var player = PlayerDataMgr.Inst;
        star_obj.SetActive(true);
        starNum_Text.Value = player.GetMallStar(curChapter).ToString(CultureInfo.InvariantCulture);
        shadowObj.SetActive(false);
        if (curChapter == player.GetGameChaperId()) green_Btn.SetMaxLevSprite();
        else
        {
            green_Btn.SetNormal();
            LanguageMgr.SetTranstion(greenBtn_text, 45, 3);
        }
        kill_obj.SetActive(true);
        bool dead = player.GetLasBossIsDie(curChapter);
        LanguageMgr.SetTranstion(kill_text, () => kill_text.Value = dead ? "<color=#43FD55>" + LanguageMgr.GetTranstion(45, 6) + "</color>" : LanguageMgr.GetTranstion(45, 7));
        killIcon_btn.button.Interactable = dead;
    }

    private void NotUnlockItem()
    {
        star_obj.SetActive(true);
        starNum_Text.Value = "<color=#FF9C00>" + GlobalMethod.NumberExtension(chapterMap!.CoudStar) + "</color>";
        green_Btn.SetGray();
        shadowObj.SetActive(true);
        LanguageMgr.SetTranstion(greenBtn_text, 45, 9);
        kill_obj.SetActive(false);
        if (!ConditionsHold()) return;
        if (curChapter == 2)
        {
            // The button enters the chapter, so it says "Go" like the open chapters' buttons.
            shadowObj.SetActive(false);
            green_Btn.SetNormal();
            LanguageMgr.SetTranstion(greenBtn_text, 45, 3);
        }
        else if (curChapter == 1)
        {
            shadowObj.SetActive(false);
            green_Btn.SetNormal();
        }
        else LanguageMgr.SetTranstion(greenBtn_text, 45, 4);
    }

    /// <summary>The stars of all chapters reach this chapter's need and the previous chapter's last boss is beaten.</summary>
    private bool ConditionsHold() =>
        chapterMap is not null && PlayerDataMgr.Inst.CheckAllMallStar(chapterMap.CoudStar) && PlayerDataMgr.Inst.GetLasBossIsDie(curChapter - 1);

    /// <summary>A chapter the game has a street and tables for.</summary>
    public static bool Playable(int chapter) => ShopRoomBasic_DataGetter.GetArrayLenth(chapter) > 0 && SceneManager.IsRegistered("Chapter_" + chapter.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Enters another chapter that has a record, or the next one once its conditions hold; the chapter being
    /// played, the sixth entry and chapters without tables stay put.
    /// </summary>
    public void ChangeScene()
    {
        var player = PlayerDataMgr.Inst;
        int n = curChapter;
        if (n - 1 == ComingSoonIndex || chapterMap is null || n == player.GetGameChaperId() || !Playable(n)) return;
        bool open = player.FindChapter(n) is not null;
        if (!open && !ConditionsHold()) return;
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        PoolMgr.Inst.DespawnAll();
        if (!open)
        {
            GameMgr.Inst.AddNewChapter(n);
            Log.Info("解锁章节打点-" + n.ToString(CultureInfo.InvariantCulture));
            GlobalMethod.FireBaseSendEvent("other_map", "map_num", string.Format(CultureInfo.InvariantCulture, "map_{0}", n));
        }
        player.data.curChapter = n;
        player.data.moduleRequest.curChapterID = n;
        UIMgr.Inst.ClearUIRoot();
        GameMgr.Inst.LoadJumpScene();
    }

    /// <summary>Time away counted for a chapter on the map; none.</summary>
    public int ComputeOfflineTime(int chapter) => 0;
}
