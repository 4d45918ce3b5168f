/*
 * Keeps separate line-ups for tower, pvp and room, saved by member name.
 */
using MessagePack;

/// <summary>Battle line-ups and switches.</summary>
[MessagePackObject(true)]
public sealed class BattleCommonData
{
    public int[] myHeroicId_tower;
    public int[] myHeroicId_pvp;
    public int[] myHeroicId_room;
    public int speedx2;
    public bool autoBattle;

    /// <summary>
    /// Gives each line-up five zeroed slots, so a new object has no null arrays.
    /// </summary>
    public BattleCommonData()
    {
        myHeroicId_tower = new int[5];
        myHeroicId_pvp = new int[5];
        myHeroicId_room = new int[5];
        speedx2 = 1;
    }
}
