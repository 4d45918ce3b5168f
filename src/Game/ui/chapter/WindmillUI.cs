using Engine;

/// <summary>
/// The street's windmill: once a minute of game time it adds its production to a store up to the store's cap
/// and shows its tip; touching the tip moves the stored technology points to the player.
/// </summary>
public sealed class WindmillUI : Component
{
    public const float GatherSeconds = 60f;

    public static WindmillUI? Inst { get; internal set; }

    public TechSkillSave? techSkillSave;
    public TechOutputConfig_PropertyBase? techOutputConfig_Proper;
    public SceneObject? tipeUI;
    public bool beginDownTime;
    public float downtime;

    protected override void Awake() => Inst = this;

    protected override void OnDestroy()
    {
        if (Inst == this) Inst = null;
    }

    public void OnInit()
    {
        var c = Const_DataGetter.Data;
        if (c is null || PlayerDataMgr.Inst.GetShopRoom_key(c.TechnologyOpens, -1) is null)
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        techSkillSave = PlayerDataMgr.Inst.GetTechSkillSave();
        techOutputConfig_Proper = TechOutputConfig_DataGetter.GetDataByIndex(techSkillSave.techPointlv - 1);
        downtime = 0f;
        beginDownTime = true;
        tipeUI?.SetActive(techSkillSave.techPointlv > 0 && techSkillSave.cur_gatherTechPoint > 0);
    }

    /// <summary>Points one gathering adds: the whole part of the production raised by the windmill technology's percent.</summary>
    public static int Gain(int productivity, float bonusPercent) => (int)((1f + bonusPercent * 0.01f) * productivity);

    public void GetTechSkillPoint()
    {
        var save = techSkillSave;
        if (save is null || save.techPointlv <= 0) return;
        if (techOutputConfig_Proper?.id != save.techPointlv) techOutputConfig_Proper = TechOutputConfig_DataGetter.GetDataByIndex(save.techPointlv - 1);
        if (techOutputConfig_Proper is not { } row) return;
        int gain = Gain(row.Productivity, TechManage.GetSkillBonusCount(TechType.skill5));
        save.cur_gatherTechPoint = Math.Min(save.cur_gatherTechPoint + gain, row.Max);
        save.reveneTime = DataTimeHelp.Now();
        tipeUI?.SetActive(true);
    }

    public void ReceiveTechSkillPoint()
    {
        var save = techSkillSave ??= PlayerDataMgr.Inst.GetTechSkillSave();
        if (save.techPointlv <= 0 || save.cur_gatherTechPoint <= 0) return;
        save.reveneTime = DataTimeHelp.Now();
        PlayerDataMgr.Inst.SetTechSkillPoint(save.cur_gatherTechPoint, true);
        save.cur_gatherTechPoint = 0;
        tipeUI?.SetActive(false);
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_receiveTechPoint);
    }

    protected override void Update()
    {
        if (!beginDownTime) return;
        downtime += HeroicBattleMgr.deltaTime;
        if (downtime < GatherSeconds) return;
        downtime = 0f;
        GetTechSkillPoint();
    }
}
