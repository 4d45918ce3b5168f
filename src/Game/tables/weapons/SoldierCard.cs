// The SoldierCard table: one row per soldier card: looks, texts, the room and chance by which it is won and its reward.

[Table(Key = nameof(SoldierCard_PropertyBase.ID))]
public sealed class SoldierCard_PropertyBase
{
    public int ID;
    public string bz;
    public int[] Name;
    public int[] Desc;
    public int gradeType;
    public int IdentityType;
    public string spineName;
    public int headID;
    public string SoldierBodyicon;
    public string soldierIcon;
    public int unlockSoldierRoomId;
    public int[] unlockRoomId;
    public int[] unlockRoomLv;
    public int unlockProb;
    public int awardNum;
}
