// The TowerFloor table: one row per tower floor: enemies, their power and the floor and boss-chest rewards.

[Table(Key = nameof(TowerFloor_PropertyBase.ID))]
public sealed class TowerFloor_PropertyBase
{
    public int ID;
    public int Power;
    public int BossID;
    public int BossDamage;
    public int MonsterID;
    public int MonsterDamage;
    public int MonsterAmount;
    public int FloorRewardID1;
    public int FloorRewardStage1;
    public float FloorRewardAmount1;
    public int FloorRewardID2;
    public int FloorRewardStage2;
    public int FloorRewardAmount2;
    public int BossTreasureID;
    public int BossTreasureAmount;
}
