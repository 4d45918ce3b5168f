using System.Globalization;
using Engine;
using Vexlor;

/// <summary>One offered opponent: rank badge, avatar, rank, name, points, power and the challenge.</summary>
public sealed class Arena_Match_Item : Component
{
    public const int IconSize = 76;

    public Text Rank_Text = null!, Name_Text = null!, Score_Text = null!, Power_Text = null!;
    public Image HeroIcon = null!, PlayerLevelBGType = null!;
    public ComButton Challenge_Btn = null!;

    public ArenaRobotData? Robot { get; private set; }

    private Action<ArenaRobotData>? _challenge;

    private const string NoRobot = "BUG：找不到对应的机器人等级";

    /// <summary>Offers <paramref name="robot"/>; none, or the player's own entry, is logged and leaves the cell as it was.</summary>
    public void Init(ArenaRobotData? robot, Action<ArenaRobotData> challenge)
    {
        if (_challenge is null) Challenge_Btn.AddListener(OnChallengeClick);
        _challenge = challenge;
        if (robot is null)
        {
            Robot = null;
            Log.Error(NoRobot);
            return;
        }
        if (robot.isPlayer)
        {
            Log.Error("BUG：找到了玩家自己");
            return;
        }
        Robot = robot;
        var hub = GlobalMethod.Inst;
        Rank_Text.Value = robot.robotLevel.ToString(CultureInfo.InvariantCulture);
        Name_Text.Value = robot.robotName;
        Score_Text.Value = GlobalMethod.NumberExtension(robot.robotScore);
        Power_Text.Value = GlobalMethod.NumberExtension(robot.robotPower);
        if (hub.LoadHeroIcon(IconSize, robot.iconID) is { } icon) HeroIcon.Sprite = icon;
        // Medals for the top three; every other opponent the robot's shield.
        if (hub.LoadArenaTopThreeIcon(robot.robotLevel is >= 1 and <= 3 ? robot.robotLevel : 5) is { } badge)
        {
            PlayerLevelBGType.Sprite = badge;
            PlayerLevelBGType.SetNativeSize();
        }
    }

    private void OnChallengeClick()
    {
        if (Robot is { } r) _challenge?.Invoke(r);
        else Log.Error(NoRobot);
    }
}
