using Vexlor;

/// <summary>The gallery samples of the chapter's management panels: desks, bell tower, camp, tasks, technology, profile and map.</summary>
public static class ChapterPanelGallerySamples
{
    private static readonly Dictionary<Type, PanelGallerySample> s_samples = new()
    {
        // The first group with desk 1 at a stage step, desk 2 open and desk 3 locked.
        [typeof(CashDeskPanel)] = new(() => new CashDeskPanelData(0), Before: () =>
        {
            var player = PlayerDataMgr.Inst;
            player.GetCashDesk_Index(0, -1)!.level = 9;
            if (player.GetCashDesk_Index(1, -1)!.level == 0) player.UpCashDesk(1, -1);
        }),
        // The first technology learnt (its name over its effect), the next one waiting for it, the rest locked.
        [typeof(TechtreePanel)] = new(() => null, Before: () =>
        {
            var skills = PlayerDataMgr.Inst.GetTechSkillSave().skillList;
            int first = TechUpInterface_DataGetter.GetArray().OrderBy(t => t.sort).First().ID;
            s_techBefore = (first, skills.GetValueOrDefault(first));
            skills[first] = Math.Max(1, s_techBefore.Level);
        }, After: () => PlayerDataMgr.Inst.GetTechSkillSave().skillList[s_techBefore.Id] = s_techBefore.Level),
        // The bell tower with its second speed-up running; then none running, the advert's speed-up and a gold one chosen.
        [typeof(BellhousePanel)] = new(() => null, Before: () => PlayerDataMgr.Inst.AddSpeedEvent(2, -1),
            After: () => PlayerDataMgr.Inst.GetCustomerFlowSave(-1)!.curAddSpeedId = -1,
            Views: new (string, Action<UIBase>)[]
            {
                ("free", panel => ChooseSpeedUp(panel, 4)),
                ("gold", panel => ChooseSpeedUp(panel, 1)),
            }),
        // The first phase with one task claimable and one claimed.
        [typeof(TaskPanel)] = new(() => null, Before: () =>
        {
            var save = PlayerDataMgr.Inst.GetTaskData(-1);
            if (save?.state is null) return;
            save.accompNum = 1;
            save.state[0] = (int)TaskState.E_UnReceive;
        }, Views: new (string, Action<UIBase>)[]
        {
            // Nothing claimed yet: the count's label at the track's start.
            ("start", panel =>
            {
                var tasks = (TaskPanel)panel;
                if (tasks.taskSave is not { } save) return;
                save.accompNum = 0;
                tasks.SetTaskUI();
            }),
            // Every task of the phase claimed: the chest figure in its level's skin.
            ("box", panel =>
            {
                var tasks = (TaskPanel)panel;
                if (tasks.taskSave is not { } save) return;
                save.accompNum = tasks.maxTaskNum;
                tasks.SetTaskUI();
            }),
        }),
        // The map with the second chapter's conditions met.
        [typeof(MapExplorationPanel)] = new(() => null, Before: () =>
        {
            if (PlayerDataMgr.Inst.FindChapter(1) is not { } first) return;
            s_bossBefore = first.curMonsterRoomIndex;
            first.curMonsterRoomIndex = (9, 0, 1, 0);
        }, After: () =>
        {
            if (PlayerDataMgr.Inst.FindChapter(1) is { } first) first.curMonsterRoomIndex = s_bossBefore;
        }),
        // The windmill at its first level.
        [typeof(TechSkillPointPanel)] = new(() => null, Before: () =>
        {
            var save = PlayerDataMgr.Inst.GetTechSkillSave();
            if (save.techPointlv < 1) save.techPointlv = 1;
        }),
        [typeof(PlayerInfoAndGameSettingPanel)] = new(() => new PlayerInfoAndGameSettingPanelData(PlayerInfoAndGameSettingOpenState.PlayerInfo),
            Views: new (string, Action<UIBase>)[] { ("game", panel => ((PlayerInfoAndGameSettingPanel)panel).GameInfoHide_btn.button.Click()) }),
    };

    private static (int, int, int, int) s_bossBefore;
    private static (int Id, int Level) s_techBefore;

    private static void ChooseSpeedUp(UIBase panel, int id)
    {
        PlayerDataMgr.Inst.GetCustomerFlowSave(-1)!.curAddSpeedId = -1;
        ((BellhousePanel)panel).ChoseAddSpeedId(id);
    }

    public static PanelGallerySample For(Type panel) => s_samples.TryGetValue(panel, out var sample) ? sample : new PanelGallerySample(() => null);
}
