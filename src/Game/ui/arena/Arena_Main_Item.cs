using System.Globalization;
using Engine;

/// <summary>
/// One row of the arena ranking, or the player's fixed entry below it: rank with its badge and outline, avatar,
/// name, points and power. The fixed entry can roll from the rank and points it showed to new ones.
/// </summary>
public sealed class Arena_Main_Item : Component
{
    public const float RollSeconds = 0.75f;
    public const int ListIconSize = 76, PlayerIconSize = 92;

    /// <summary>Ranks from here on show as "999" in the fixed entry.</summary>
    public const int CappedRank = 1000;

    public Text LevelText = null!, NameText = null!, ScoreText = null!, fightPowerText = null!;
    public Image HeroIcon = null!, PlayerLevelBGType = null!, LevelOutLine = null!;
    public SceneObject? PlayerMainBG, PlayerFirePowerBG_Obj, RobotMainBG, RobotFirePowerBG_Obj;

    /// <summary>The rank and points the cell shows, where a roll starts from.</summary>
    public int oldLevel, oldScore;

    /// <summary>Fills the cell at once; <paramref name="selfItem"/> marks the player's fixed entry.</summary>
    public void FlashItem(ArenaRobotData robotData, bool selfItem)
    {
        LevelText.Value = RankText(robotData.robotLevel, selfItem);
        ScoreText.Value = GlobalMethod.NumberExtension(robotData.robotScore);
        oldLevel = robotData.robotLevel;
        oldScore = robotData.robotScore;
        SetOther(robotData, selfItem);
    }

    /// <summary>Rolls rank and points from what the cell showed to the entry's in <see cref="RollSeconds"/>.</summary>
    public void FlashItem(ArenaRobotData robotData, bool selfItem, bool tween)
    {
        if (!tween)
        {
            FlashItem(robotData, selfItem);
            return;
        }
        int rank = robotData.robotLevel, score = robotData.robotScore;
        LevelText.DOKill();
        ScoreText.DOKill();
        if (rank < CappedRank)
        {
            if (oldLevel == 0)
            {
                Log.Error("BUG");
                oldLevel = rank;
            }
            Tween.To(() => oldLevel, v => { oldLevel = v; LevelText.Value = v.ToString(CultureInfo.InvariantCulture); }, rank, RollSeconds)
                .SetEase(Ease.Linear).SetTarget(LevelText).SetLink(SceneObject).OnComplete(() => oldLevel = rank);
        }
        else LevelText.Value = RankText(rank, true);
        if (oldScore == 0)
        {
            Log.Error("BUG");
            oldScore = score;
        }
        Tween.To(() => oldScore, v => { oldScore = v; ScoreText.Value = GlobalMethod.NumberExtension(v); }, score, RollSeconds)
            .SetEase(Ease.Linear).SetTarget(ScoreText).SetLink(SceneObject).OnComplete(() => oldScore = score);
        SetOther(robotData, selfItem);
    }

    /// <summary>The fixed entry shows "999" from rank 1000 on; a list row its real rank.</summary>
    public static string RankText(int rank, bool selfItem) =>
        selfItem && rank >= CappedRank ? "999" : rank.ToString(CultureInfo.InvariantCulture);

    private void SetOther(ArenaRobotData robotData, bool selfItem)
    {
        var hub = GlobalMethod.Inst;
        fightPowerText.Value = GlobalMethod.NumberExtension(robotData.robotPower);
        if (selfItem)
        {
            var info = PlayerDataMgr.Inst.data.playerInfoData;
            if (info is not null)
            {
                if (hub.LoadHeroIcon(PlayerIconSize, info.playerIconID) is { } own) HeroIcon.Sprite = own;
                NameText.Value = info.playerName;
            }
        }
        else
        {
            bool player = robotData.isPlayer;
            PlayerMainBG?.SetActive(player);
            PlayerFirePowerBG_Obj?.SetActive(player);
            RobotMainBG?.SetActive(!player);
            RobotFirePowerBG_Obj?.SetActive(!player);
            NameText.Color = player ? hub.anenaItemPlayerNameColor : hub.anenaItemRobotNameColor;
            if (hub.LoadHeroIcon(ListIconSize, robotData.iconID) is { } icon) HeroIcon.Sprite = icon;
            NameText.Value = robotData.robotName;
        }
        int rank = robotData.robotLevel;
        LevelOutLine.Color = rank switch
        {
            1 => hub.anenaItemTop_1_OutLineColor,
            2 => hub.anenaItemTop_2_OutLineColor,
            3 => hub.anenaItemTop_3_OutLineColor,
            _ => hub.anenaItemTop_Normal_OutLineColor,
        };
        PlayerBadge = BadgeName(rank, selfItem, robotData.isPlayer);
        if (AssetMgr.Inst.LoadTexture(GlobalMethod.ArenaRankIconBundle, PlayerBadge) is { } badge)
        {
            PlayerLevelBGType.Sprite = badge;
            PlayerLevelBGType.SetNativeSize();
        }
    }

    /// <summary>The badge sprite the cell shows.</summary>
    public string PlayerBadge { get; private set; } = "";

    /// <summary>The top three by rank; below them the fixed entry's large badge, the player's row or a robot's.</summary>
    public static string BadgeName(int rank, bool selfItem, bool isPlayer) => rank switch
    {
        >= 1 and <= 3 => "Arena_" + rank.ToString(CultureInfo.InvariantCulture),
        _ when selfItem => "Arena_4_big",
        _ => isPlayer ? "Arena_4" : "Arena_5",
    };
}
