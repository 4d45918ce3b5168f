/*
 * Checks the pass tables and the tables of the two special events. One test loads levels and tasks
 * and asserts that each position holds the number the reader expects there. The other takes the
 * generated rows, spoils one value or drops one row, puts them in place of the shipped tables and
 * runs PassTablesChecks. It then looks for a failure that names the expected table and row.
 */
using Game.Content.Tables;

namespace Game.Tests.Tables;

public class PassTablesTests
{
    [Fact]
    public void The_pass_level_in_force_reads_the_next_levels_need_and_each_task_kind_its_row()
    {
        var levels = new GatePass_Data();
        levels.Load(PassTables.Levels());
        var tasks = new GatePassTask_Data();
        tasks.Load(PassTables.Tasks());
        using var errors = new LoggedErrors();

        // While the pass stands at level L the row at position L gives the experience to level L + 1.
        for (int level = 1; level < levels.ArrayLenth; level++)
        {
            // At level 1 this reads position 1, whose LVID is 2. The loop stops at the last
            // position, because the top level has no next row to read.
            var next = levels.GetDataByIndex(level)!;
            Assert.Equal(level + 1, next.LVID);
            Assert.True(next.NeedExp > 0);
        }
        // Kinds count from 0 and task IDs from 1, so kind 0 must find task 1.
        for (int kind = 0; kind < PassTables.PassTasks; kind++) Assert.Equal(kind + 1, tasks.GetDataByIndex(kind)!.taskID);
        // An index out of range is logged and answered with a fallback row, so the list must stay
        // empty.
        Assert.Empty(errors.Messages);
    }

    [Theory]
    [InlineData("task missing", "GatePassTask", 8)]
    [InlineData("free level", "GatePass", 6)]
    [InlineData("unknown premium reward", "GatePass", 11)]
    [InlineData("pass opened by no room", "GatePassConst", 0)]
    [InlineData("power range that can collapse", "SpecialEvent2_2", 0)]
    [InlineData("grade bands out of order", "SpecialEvent2_1", 0)]
    [InlineData("star range that is no draw", "SpecialEvent1_1", 0)]
    public void A_broken_row_is_reported_with_its_table_and_position(string fault, string table, int row)
    {
        var levels = PassTables.Levels();
        var constants = PassTables.Constants();
        var tasks = PassTables.Tasks();
        // Index 0 holds chapter 1 and index 1 chapter 2, so a break in power[1] is expected under
        // SpecialEvent2_2.
        var stars = new[] { PassTables.StarEvent(1), PassTables.StarEvent(2) };
        var power = new[] { PassTables.PowerEvent(1), PassTables.PowerEvent(2) };
        switch (fault)
        {
            // The range makes a shorter array, which is why the local is assigned anew; the other
            // cases write into the rows they hold.
            case "task missing": tasks = tasks[..^1]; break;
            case "free level": levels[6].NeedExp = 0; break;
            case "unknown premium reward": levels[11].PremiumRewardId = 15; break;
            case "pass opened by no room": constants[0].unlockRoomId = 0; break;
            case "power range that can collapse": power[1][0].uplimit = new[] { 0, 40 }; break;
            case "grade bands out of order": power[0][0].BbonusPer = new[] { 40, 30 }; break;
            case "star range that is no draw": stars[0][0].lowerlimit = new[] { 3, 3 }; break;
        }
        var log = new CheckLog();

        PassTablesChecks.Check(TableSet.Shipped().With(("GatePass", levels), ("GatePassConst", constants),
            ("GatePassTask", tasks), ("SpecialEvent1_1", stars[0]), ("SpecialEvent1_2", stars[1]),
            ("SpecialEvent2_1", power[0]), ("SpecialEvent2_2", power[1])), log.Fail);

        // Further failures are allowed; the full log is shown when the expected one is absent.
        Assert.True(log.Names(table, row), log.Describe());
    }
}
