using System.Globalization;
using Engine;

/// <summary>One row of the arena ranking: rank, name, points and power; the player's own row stands out.</summary>
public sealed class Arena_Main_Item : Component
{
    public Text Rank_Text = null!, Name_Text = null!, Score_Text = null!, Power_Text = null!;

    public void Init(ArenaRobotData entry)
    {
        Rank_Text.Value = entry.robotLevel.ToString(CultureInfo.InvariantCulture);
        Name_Text.Value = entry.robotName;
        Score_Text.Value = entry.robotScore.ToString(CultureInfo.InvariantCulture);
        Power_Text.Value = GlobalMethod.NumberExtension(entry.robotPower);
        Name_Text.Color = entry.isPlayer ? GlobalMethod.Inst.anenaItemPlayerNameColor : GlobalMethod.Inst.anenaItemRobotNameColor;
    }
}
