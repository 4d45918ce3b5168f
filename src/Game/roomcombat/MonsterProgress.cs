/*
 * Shows kill progress for one combat room and offers its boss challenge. OnInit comes first: it
 * hangs the bar on the room's marker, binds the button and loads the room's rows, from which Quota
 * is read. SetMonsterProgress then redraws from the player's kill count and has to be called again
 * when that count changes. ChallengeBoss checks the quota itself before it hands over to
 * CombatMgr.
 */
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The kill-progress bar over the combat room: the mobs killed of the room's quota, and the button that starts the
/// boss challenge once the quota is reached. One bar, moved from room to room.
/// </summary>
public sealed class MonsterProgress : Component
{
    public const string AssetName = "MonsterProgress";

    public ComButton? atkBossButton;
    public Image? lvBg;
    public Text? MonsterProgess_text;
    public Text? MonsterLevel_text;
    public Image? MonsterProgess_fill;
    public SceneObject? CanAtkBossUI;
    public int curIndex;
    public readonly List<MonsterRoom_PropertyBase> monsterRoom_proper = new();

    /// <summary>
    /// OnEnable runs each time the bar is shown again; this keeps the caption setup to the first
    /// time.
    /// </summary>
    private bool _captioned;

    protected override void OnEnable()
    {
        if (_captioned) return;
        _captioned = true;
        LanguageMgr.SetTranstion(MonsterProgess_text, 1, 20);
    }

    /// <summary>
    /// Taken from the last row loaded, so the table's order matters; 0 when the room has no rows.
    /// </summary>
    public int Quota => monsterRoom_proper.Count > 0 ? monsterRoom_proper[^1].monsterNum : 0;

    public void OnInit(int index)
    {
        curIndex = index;
        if (atkBossButton is not null)
        {
            // The same bar is set up for room after room; without clearing, one click would run
            // ChallengeBoss several times.
            atkBossButton.onClick.RemoveAllListeners();
            atkBossButton.AddListener(ChallengeBoss);
        }
        var marks = WordUIMgr.Inst.MonsterProgess_Pos;
        // An index without a marker leaves the bar where it was, though its rows are still
        // reloaded.
        if (index >= 0 && index < marks.Count)
        {
            Transform.SetParent(marks[index], false);
            Transform.LocalPosition = Vector3.Zero;
            Transform.LocalRotation = Quaternion.Identity;
            Transform.LocalScale = Vector3.One;
        }
        lvBg?.SceneObject.SetActive(true);
        CanAtkBossUI?.SetActive(false);
        monsterRoom_proper.Clear();
        // Row ids count from 1 and room indexes from 0, so index 0 takes the rows with id 1.
        foreach (var row in MonsterRoom_DataGetter.GetArray(-1))
            if (row.id == index + 1) monsterRoom_proper.Add(row);
        SetMonsterProgress();
    }

    public void IsShowAtkBossBtn(bool _active) => CanAtkBoss();

    public void CanAtkBoss()
    {
        lvBg?.SceneObject.SetActive(true);
        CanAtkBossUI?.SetActive(false);
    }

    public void SetMonsterProgress()
    {
        var player = PlayerDataMgr.Inst;
        // Room index 9 shows no bar, and the kill count isn't read for it.
        if (player.GetCurCamabtRoomIndex(-1) == 9)
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        int killed = player.GetCurCamabtRoomMonsterNum(-1), quota = Quota;
        // With a quota of 20, 5 kills give 0.25 and "5/20"; 25 kills stay at a full bar and
        // "20/20".
        if (MonsterProgess_fill is not null) MonsterProgess_fill.FillAmount = quota > 0 ? Math.Clamp((float)killed / quota, 0f, 1f) : 0f;
        if (MonsterLevel_text is not null) MonsterLevel_text.Value = $"{Math.Min(killed, quota)}/{quota}";
        bool ready = killed >= quota;
        CanAtkBossUI?.SetActive(ready);
        if (ready && ChapterSceneColl.Ins is { GameBegin: true } && !player.CheckGuideRate(GuideStep.ChallengeBoss))
            GuideMgr.Inst.CheckTriggerGuide(GuideStep.ChallengeBoss, null);
    }

    /// <summary>The boss button: the challenge once the quota is reached; the sound in every case.</summary>
    public void ChallengeBoss()
    {
        if (PlayerDataMgr.Inst.GetCurCamabtRoomMonsterNum(-1) >= Quota && CombatMgr.Inst.CanChallengeBoss)
        {
            // The bar stays hidden until SetMonsterProgress next runs for a room that shows it.
            SceneObject.SetActive(false);
            CombatMgr.Inst.ChallengeBoss();
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_beginBattle_roomBoss);
    }
}
