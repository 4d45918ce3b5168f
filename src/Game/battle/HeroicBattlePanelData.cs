using Vexlor;
/// <summary>Stand-in for the battle panel's record: the kind of the battle panel opened last.</summary>
public sealed class HeroicBattlePanelData : UIDataBase
{
    public static BattleType battleType;
}
