/*
 * Loads the shipped rows into data objects and repeats the lookups of the game over their full
 * range of levels, positions and IDs. Loaded fills a single table, and Chapter picks the class and
 * rows of one chapter. A lookup that misses logs an error and still returns a row, so most tests
 * compare the keys of the returned row and finally assert that _errors is empty. One test asks
 * beyond the end of a run on purpose and checks the fallback itself.
 */
using Engine;
using Game.Content.Tables;

namespace Game.Tests.Tables;

/// <summary>
/// The lookups the game makes, on data objects loaded with the generated rows: runs read by same ID and rows read
/// by position reach the row they mean, never the logged fallback.
/// </summary>
public sealed class TableLookupTests : IDisposable
{
    private readonly List<string> _errors = new();
    /// <summary>
    /// Kept in a field because removing the listener needs the same delegate that was added.
    /// </summary>
    private readonly Action<LogLevel, string, string?> _onLog;
    private readonly TableSet _t = TableSet.Shipped();

    public TableLookupTests()
    {
        Log.Enabled = true;
        // Takes Error and whatever level ranks above it.
        _onLog = (level, message, _) => { if (level >= LogLevel.Error) _errors.Add(message); };
        Log.MessageLogged += _onLog;
    }

    /// <summary>
    /// The event is static, so a listener left on it would keep collecting messages from later
    /// tests.
    /// </summary>
    public void Dispose() => Log.MessageLogged -= _onLog;

    private static TData Loaded<TData, TRow>(TRow[] rows) where TData : TableDataBase<TRow>, new() where TRow : class
    {
        var data = new TData();
        data.Load(rows);
        return data;
    }

    /// <summary>
    /// The two chapter classes share the base TBase, through which the tests read either one.
    /// Chapter 1 gives T1 and any other number T2, while the rows follow the number: "Task" with 2
    /// loads Task_2 into a T2.
    /// </summary>
    private TBase Chapter<T1, T2, TBase, TRow>(string table, int chapter)
        where T1 : TBase, new() where T2 : TBase, new() where TBase : TableDataBase<TRow> where TRow : class
    {
        TBase data = chapter == 1 ? new T1() : new T2();
        data.Load(_t.Rows<TRow>(table + "_" + chapter));
        return data;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RoomRunsReachEveryStageTheRoomsAskFor(int chapter)
    {
        var basics = Chapter<ShopRoomBasic_1_Data, ShopRoomBasic_2_Data, ShopRoomBasic_DataBase, ShopRoomBasic_PropertyBase>("ShopRoomBasic", chapter);
        var stages = Chapter<ShopRoomStage_1_Data, ShopRoomStage_2_Data, ShopRoomStage_DataBase, ShopRoomStage_PropertyBase>("ShopRoomStage", chapter);
        var waiters = Chapter<WaiterLevel_1_Data, WaiterLevel_2_Data, WaiterLevel_DataBase, WaiterLevel_PropertyBase>("WaiterLevel", chapter);
        var forges = Chapter<ForgeLevel_1_Data, ForgeLevel_2_Data, ForgeLevel_DataBase, ForgeLevel_PropertyBase>("ForgeLevel", chapter);

        for (int id = 1; id <= basics.ArrayLenth; id++)
        {
            var room = basics.GetDataByID(id)!;
            // Room IDs run from 1 without a gap, so room 1 is at position 0 and both ways lead to
            // the same object.
            Assert.Same(room, basics.GetDataByIndex(id - 1));
            // Levels 1 to 100 read stage L / 10, level 100 stage 9; a promotion to L reads L / 10 - 1.
            for (int level = 1; level <= 100; level++)
            {
                // Level 9 reads stage 0, level 57 stage 5 and level 99 stage 9. Level 100 would
                // give 10, one past the run, and is therefore held at 9.
                var row = stages.GetDataBySameID(id, level == 100 ? 9 : level / 10)!;
                // The argument is a position in the run while Stage is the number in the row;
                // their equality shows that the stages begin at 0 and follow in order.
                Assert.Equal((id, level == 100 ? 9 : level / 10), (row.ShopID, row.Stage));
            }
            // The waiter and forge level-ups and the panel read stage level / 10, up to the top level's stage.
            for (int level = 1; level <= room.waiterNum * 10; level++)
                Assert.Equal((id, level / 10), (waiters.GetDataBySameID(id, level / 10)!.ID, waiters.GetDataBySameID(id, level / 10)!.Stage));
            // With ForgeNum 3 the levels go to 30 and the stages from 0 to 3, so a run needs one
            // row more than ForgeNum. A room with ForgeNum 0 is not read at all.
            for (int level = 1; level <= room.ForgeNum * 10; level++)
                Assert.Equal((id, level / 10), (forges.GetDataBySameID(id, level / 10)!.ID, forges.GetDataBySameID(id, level / 10)!.Stage));
        }
        Assert.Empty(_errors);
    }

    [Fact]
    public void StageBeyondTheRunLogsAndFallsBackToTheFirstRow()
    {
        var stages = Loaded<ShopRoomStage_1_Data, ShopRoomStage_PropertyBase>(_t.Rows<ShopRoomStage_PropertyBase>("ShopRoomStage_1"));

        // Room 3 has the stages 0 to 9, so position 10 is the first one beyond its run.
        var row = stages.GetDataBySameID(3, 10);

        // The fallback is the first row of the table, not the last stage of the room asked for, so
        // a caller would get the values of another row.
        Assert.Same(stages.DataArray[0], row);
        // The message gives the key and the position asked, and the table name without its chapter
        // suffix. Single also proves that one miss logs once.
        Assert.Equal("表格：ShopRoomStage 中找不到ID： 3_lev:10", Assert.Single(_errors));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void FightLayoutsReachTheirPointsAndRemarksReadBackTheirDraw(int chapter)
    {
        var layouts = Chapter<RoomXYZ_1_Data, RoomXYZ_2_Data, RoomXYZ_DataBase, RoomXYZ_PropertyBase>("RoomXYZ", chapter);
        var points = Chapter<SubRoomXYZ_1_Data, SubRoomXYZ_2_Data, SubRoomXYZ_DataBase, SubRoomXYZ_PropertyBase>("SubRoomXYZ", chapter);
        for (int id = 1; id <= MapTables.CombatRooms; id++)
        {
            var layout = layouts.GetDataByID(id)!;
            // A missing layout would come back as the first row, whose id differs from the one
            // asked for.
            Assert.Equal(id, layout.id);
            // The layout holds the ID of a point set; reading position 0 shows that the set exists
            // and has at least one point.
            Assert.Equal(layout.boosXYZ, points.GetDataBySameID(layout.boosXYZ, 0)!.id);
            Assert.Equal(layout.monsterXYZ, points.GetDataBySameID(layout.monsterXYZ, 0)!.id);
            // Element 0 is the point set and element 1 the number of positions used. For a group
            // of 5 and 3, positions 0 to 2 of set 5 must carry sort 1 to 3.
            foreach (var group in new[] { layout.soloerXYZ1, layout.soloerXYZ2 })
                for (int i = 0; i < group[1]; i++)
                    Assert.Equal((group[0], i + 1), (points.GetDataBySameID(group[0], i)!.id, points.GetDataBySameID(group[0], i)!.sort));
        }

        var rules = Chapter<Appraise1_1_Data, Appraise1_2_Data, Appraise1_DataBase, Appraise1_PropertyBase>("Appraise1", chapter);
        var remarks = Chapter<Appraise2_1_Data, Appraise2_2_Data, Appraise2_DataBase, Appraise2_PropertyBase>("Appraise2", chapter);
        for (int kind = 1; kind <= Remark.Kinds; kind++)
        {
            // A draw collects the pool's rows over the whole table; its position is read back within the pool's run.
            int pool = rules.GetDataByID(kind)!.Content;
            // Where collects the pool's rows from anywhere in the table, but the lookup sees one
            // unbroken run. The two agree row by row just when the pool is not split.
            var drawn = remarks.DataArray.Where(r => r.ID == pool).ToList();
            // An empty pool would skip the loop below and pass unnoticed.
            Assert.NotEmpty(drawn);
            for (int position = 0; position < drawn.Count; position++) Assert.Same(drawn[position], remarks.GetDataBySameID(pool, position));
        }
        Assert.Empty(_errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TasksReadByPhaseAndPositionMatchTheirNumbers(int chapter)
    {
        var tasks = Chapter<Task_1_Data, Task_2_Data, Task_DataBase, Task_PropertyBase>("Task", chapter);
        var phases = Chapter<TaskPhase_1_Data, TaskPhase_2_Data, TaskPhase_DataBase, TaskPhase_PropertyBase>("TaskPhase", chapter);
        var types = Chapter<TaskType_1_Data, TaskType_2_Data, TaskType_DataBase, TaskType_PropertyBase>("TaskType", chapter);

        for (int phase = 1; phase <= phases.ArrayLenth; phase++)
        {
            // Phases count from 1 and positions from 0, so phase 1 is read at position 0.
            Assert.Equal(phase, phases.GetDataByIndex(phase - 1)!.TaskPhase);
            // The count covers the whole table while the lookup stays within one run, so a phase
            // split in two would miss at its later positions.
            int count = tasks.DataArray.Count(t => t.TaskPhaseId == phase);
            Assert.True(count >= 3);
            for (int position = 0; position < count; position++)
            {
                var task = tasks.GetDataBySameID(phase, position)!;
                // Task is the number within the phase, counted from 1: position 0 must hold task
                // 1.
                Assert.Equal((phase, position + 1), (task.TaskPhaseId, task.Task));
                // Comparing the returned id catches a task whose type has no row and would be
                // answered with the first one.
                Assert.Equal(task.TypeID, types.GetDataByID(task.TypeID)!.id);
            }
        }
        Assert.Empty(_errors);
    }

    [Fact]
    public void TechnologyLevelsAndWindmillLevelsStandWhereTheyAreRead()
    {
        var nodes = Loaded<TechUpInterface_Data, TechUpInterface_PropertyBase>(_t.Rows<TechUpInterface_PropertyBase>("TechUpInterface"));
        var levels = Loaded<TechLevelConfig_Data, TechLevelConfig_PropertyBase>(_t.Rows<TechLevelConfig_PropertyBase>("TechLevelConfig"));
        var windmill = Loaded<TechOutputConfig_Data, TechOutputConfig_PropertyBase>(_t.Rows<TechOutputConfig_PropertyBase>("TechOutputConfig"));

        foreach (var node in nodes.DataArray)
        {
            Assert.Same(node, nodes.GetDataByID(node.ID));
            // Level 0 has a row too, so MaxLevel 5 needs six rows, at positions 0 to 5.
            for (int level = 0; level <= node.MaxLevel; level++)
                Assert.Equal((node.ID, level), (levels.GetDataBySameID(node.ID, level)!.ID, levels.GetDataBySameID(node.ID, level)!.level));
        }
        // Windmill levels count from 1, so level 1 stands at position 0 whether it is read by ID
        // or by position.
        for (int level = 1; level <= windmill.ArrayLenth; level++)
            Assert.Same(windmill.GetDataByID(level), windmill.GetDataByIndex(level - 1));
        Assert.Empty(_errors);
    }

    [Fact]
    public void TablesReadByPositionHoldTheRowOfThatPosition()
    {
        var sounds = Loaded<HuxMusic_Data, HuxMusic_PropertyBase>(_t.Rows<HuxMusic_PropertyBase>("HuxMusic"));
        // The array is indexed directly here, so a table too short for a key throws instead of
        // logging a fallback.
        foreach (var key in Enum.GetValues<MusicEffType>())
            Assert.Equal((int)key, sounds.DataArray[(int)key].ID);
        // Ties one key to its sound name, which the comparison of numbers above would not notice
        // if the names were shifted.
        Assert.Equal("click", sounds.DataArray[(int)MusicEffType.M_Click].soundName);

        var guides = Loaded<GuideMsg_Data, GuideMsg_PropertyBase>(_t.Rows<GuideMsg_PropertyBase>("GuideMsg"));
        for (int step = 1; step <= guides.ArrayLenth; step++) Assert.Equal(step, guides.DataArray[step - 1].ID);

        var chapters = Loaded<ChapterMap_Data, ChapterMap_PropertyBase>(_t.Rows<ChapterMap_PropertyBase>("ChapterMap"));
        var desks = Loaded<CashCheckUpgrade_Data, CashCheckUpgrade_PropertyBase>(_t.Rows<CashCheckUpgrade_PropertyBase>("CashCheckUpgrade"));
        var deskBasics = Loaded<CashCheckBasic_Data, CashCheckBasic_PropertyBase>(_t.Rows<CashCheckBasic_PropertyBase>("CashCheckBasic"));
        // Both chapters must be the same object by ID and by position, as either lookup may be
        // used.
        for (int c = 1; c <= 2; c++) Assert.Same(chapters.GetDataByID(c), chapters.GetDataByIndex(c - 1));
        for (int d = 1; d <= 6; d++)
        {
            Assert.Same(desks.GetDataByID(d), desks.GetDataByIndex(d - 1));
            // Desk d is read at position d - 1 in both desk tables, so their rows have to stay in
            // the same order.
            Assert.Equal(d, deskBasics.GetDataByIndex(d - 1)!.CashCheckID);
        }

        for (int chapter = 1; chapter <= 2; chapter++)
        {
            var flow = Chapter<CustomerFlow_1_Data, CustomerFlow_2_Data, CustomerFlow_DataBase, CustomerFlow_PropertyBase>("CustomerFlow", chapter);
            // A flow level counts from 1 and is read one position lower: level 1 at position 0.
            for (int level = 1; level <= flow.ArrayLenth; level++) Assert.Equal(level, flow.GetDataByIndex(level - 1)!.level);
            var speedUps = Chapter<CustomerFlowAds_1_Data, CustomerFlowAds_2_Data, CustomerFlowAds_DataBase, CustomerFlowAds_PropertyBase>("CustomerFlowAds", chapter);
            // Buttons 1 to 4 must fill the first four positions in order.
            for (int n = 1; n <= 4; n++) Assert.Equal(n, speedUps.GetDataByIndex(n - 1)!.adsBtn);
            var ads = Chapter<TouchAds_1_Data, TouchAds_2_Data, TouchAds_DataBase, TouchAds_PropertyBase>("TouchAds", chapter);
            // The kind counts from 0 here, so kind 2 must find the row with ID 3.
            for (int kind = 0; kind < 3; kind++) Assert.Equal(kind + 1, ads.GetDataByIndex(kind)!.ID);
            var times = Chapter<ShopRoomTime_1_Data, ShopRoomTime_2_Data, ShopRoomTime_DataBase, ShopRoomTime_PropertyBase>("ShopRoomTime", chapter);
            for (int id = 1; id <= 8; id++) Assert.Same(times.GetDataByID(id), times.GetDataByIndex(id - 1));
        }

        var languages = Loaded<LanguageConfig_Data, LanguageConfig_PropertyBase>(_t.Rows<LanguageConfig_PropertyBase>("LanguageConfig"));
        Assert.Equal("English", languages.GetDataByID(SoundTables.English)!.LoadName);
        // Were there no row with ID 5, the first row would be compared instead; the empty error
        // list below rules that out.
        Assert.Equal(0, languages.GetDataByID(5)!.Order);
        Assert.Empty(_errors);
    }
}
