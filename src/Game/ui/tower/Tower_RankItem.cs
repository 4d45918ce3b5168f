using System.Globalization;
using Engine;

/// <summary>One entry of the tower ranking: rank, avatar, name and floor; the player's own entry stands out in the list.</summary>
public sealed class Tower_RankItem : Component
{
    public Text? rankLevelText;
    public Image heroIconImg = null!;
    public Text heroNameText = null!, floorDescText = null!, floorText = null!;
    public SceneObject? playerBG, robotBG;

    /// <summary>The entry shown now.</summary>
    public TowerRobotRankData? Entry { get; private set; }

    public void FlashItem(TowerRobotRankData record, bool topThree, bool middle)
    {
        Entry = record;
        if (!topThree && rankLevelText is not null) rankLevelText.Value = record.rankLevel.ToString(CultureInfo.InvariantCulture);
        heroNameText.Value = record.name;
        floorText.Value = record.floorLevel.ToString(CultureInfo.InvariantCulture);
        LanguageMgr.SetTranstion(floorDescText, 43, 6);
        if (middle)
        {
            var hub = GlobalMethod.Inst;
            playerBG?.SetActive(record.isPlayer);
            robotBG?.SetActive(!record.isPlayer);
            heroNameText.Color = record.isPlayer ? hub.TowerRankListPlayerCorlor_1 : hub.TowerRankListRobotCorlor_1;
            floorDescText.Color = record.isPlayer ? hub.TowerRankListPlayerCorlor_2 : hub.TowerRankListRobotCorlor_2;
        }
        if (GlobalMethod.Inst.LoadHeroIcon(HeroIconSize, record.iconID) is { } icon) heroIconImg.Sprite = icon;
    }

    /// <summary>The player's own entry takes the current name and avatar, so a change shows at once.</summary>
    public void FlashPlayerHeroIconAndName(TowerRobotRankData record, bool selfItem)
    {
        if (!selfItem && !record.isPlayer) return;
        var info = GlobalMethod.playerData.playerInfoData;
        if (info is null) return;
        if (GlobalMethod.Inst.LoadHeroIcon(HeroIconSize, info.playerIconID) is { } icon) heroIconImg.Sprite = icon;
        heroNameText.Value = info.playerName;
    }

    /// <summary>The one size the hero heads ship at.</summary>
    private const int HeroIconSize = 76;
}
