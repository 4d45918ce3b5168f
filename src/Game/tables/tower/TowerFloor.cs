// The TowerFloor table: one row per tower floor: enemies, their power and the floor and boss-chest rewards.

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

public class TowerFloor_DataBase : KeyedTableDataBase<TowerFloor_PropertyBase>
{
    public TowerFloor_DataBase() : base("TowerFloor") { }

    protected override int KeyOf(TowerFloor_PropertyBase row) => row.ID;

    public List<int> GetIDProptyList() => Column(r => r.ID);
    public List<int> GetPowerProptyList() => Column(r => r.Power);
    public List<int> GetBossIDProptyList() => Column(r => r.BossID);
    public List<int> GetBossDamageProptyList() => Column(r => r.BossDamage);
    public List<int> GetMonsterIDProptyList() => Column(r => r.MonsterID);
    public List<int> GetMonsterDamageProptyList() => Column(r => r.MonsterDamage);
    public List<int> GetMonsterAmountProptyList() => Column(r => r.MonsterAmount);
    public List<int> GetFloorRewardID1ProptyList() => Column(r => r.FloorRewardID1);
    public List<int> GetFloorRewardStage1ProptyList() => Column(r => r.FloorRewardStage1);
    public List<float> GetFloorRewardAmount1ProptyList() => Column(r => r.FloorRewardAmount1);
    public List<int> GetFloorRewardID2ProptyList() => Column(r => r.FloorRewardID2);
    public List<int> GetFloorRewardStage2ProptyList() => Column(r => r.FloorRewardStage2);
    public List<int> GetFloorRewardAmount2ProptyList() => Column(r => r.FloorRewardAmount2);
    public List<int> GetBossTreasureIDProptyList() => Column(r => r.BossTreasureID);
    public List<int> GetBossTreasureAmountProptyList() => Column(r => r.BossTreasureAmount);
}

public sealed class TowerFloor_Data : TowerFloor_DataBase { }

public sealed class TowerFloor_DataGetter : KeyedSingleTableGetter<TowerFloor_Data, TowerFloor_PropertyBase> { }
