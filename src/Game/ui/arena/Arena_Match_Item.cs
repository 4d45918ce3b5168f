using System.Globalization;
using Engine;
using Vexlor;

/// <summary>One offered opponent: rank, points, power, name and the challenge.</summary>
public sealed class Arena_Match_Item : Component
{
    public Text Rank_Text = null!, Name_Text = null!, Score_Text = null!, Power_Text = null!;
    public ComButton Challenge_Btn = null!;

    public ArenaRobotData? Robot { get; private set; }

    private Action<ArenaRobotData>? _challenge;

    public void Init(ArenaRobotData robot, Action<ArenaRobotData> challenge)
    {
        Robot = robot;
        Rank_Text.Value = robot.robotLevel.ToString(CultureInfo.InvariantCulture);
        Name_Text.Value = robot.robotName;
        Score_Text.Value = robot.robotScore.ToString(CultureInfo.InvariantCulture);
        Power_Text.Value = GlobalMethod.NumberExtension(robot.robotPower);
        if (_challenge is null) Challenge_Btn.AddListener(() => { if (Robot is { } r) _challenge?.Invoke(r); });
        _challenge = challenge;
    }
}
