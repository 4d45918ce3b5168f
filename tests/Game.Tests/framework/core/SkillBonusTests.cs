/*
 * Checks that a room's combat value is read from the current chapter's record and cut, not
 * rounded: 12.7 gives 12. Both overloads of GetRoomCombat must agree.
 */
using Game.Tests.Support;

namespace Game.Tests.framework.core;

public class SkillBonusTests
{
    [Theory]
    [InlineData(1, 1, 12)]
    [InlineData(2, 1, 40)]
    [InlineData(1, 5, 0)]
    public void A_room_s_combat_value_is_that_of_the_current_chapter_cut_to_a_whole_number(int chapter, int room, int expected)
    {
        using var game = TestGame.Empty();
        var player = PlayerDataMgr.Inst;
        player.Init();
        // Chapter 2 needs its record before a value can be stored in it. Room 5 is given no value
        // here and yields 0.
        player.data.AddChapter(2);
        player.data.chapterData[1].shopRoomSave[1].curCombatNum = 12.7f;
        player.data.chapterData[2].shopRoomSave[1].curCombatNum = 40.2f;
        player.data.curChapter = chapter;

        var bonus = SkillBonusMgr.Inst;
        Assert.Equal(expected, bonus.GetRoomCombat(room, out float addaProb, true));
        Assert.Equal(0f, addaProb);
        Assert.Equal(expected, bonus.GetRoomCombat(room));
    }
}
