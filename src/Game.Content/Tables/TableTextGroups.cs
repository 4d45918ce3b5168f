namespace Game.Content.Tables;

/// <summary>
/// The language groups that the table rows point into, one group per kind of text. A row's text reference is
/// (group, position from 1); groups 15, 19 and 32 are also read by position from code (hero and card avatars), so the
/// rows follow that layout. Per-chapter texts of the shop rooms take positions 1 to 8 in chapter 1 and 9 to 16 in chapter 2.
/// </summary>
public static class TableTextGroups
{
    public const int HeroDesc = 15;
    public const int HeroTitle = 19;
    public const int CardDesc = 32;
    public const int HeroName = 70;
    public const int HeroSkillName = 71;
    public const int HeroSkillDesc = 72;
    public const int WeaponName = 73;
    public const int WeaponDesc = 74;
    public const int CardName = 75;
    public const int CurrencyName = 76;
    public const int CurrencyDesc = 77;
    public const int RoomSkillName = 78;
    public const int RoomSkillDesc = 79;
    public const int PassiveSkillName = 80;
    public const int PassiveSkillDesc = 81;
    public const int PassiveSkillValue = 82;
    public const int RobotFirstName = 83;
    public const int RobotLastName = 84;
    public const int PassTaskDesc = 85;
    public const int RoomName = 201;
    public const int RoomIntro = 202;
    public const int RoomProduction = 203;
    public const int StageName = 204;
    public const int StageDesc = 205;
    public const int TaskDesc = 206;
    public const int TechName = 207;
    public const int TechLocked = 208;
    public const int TechValue = 209;
    public const int TechNextLevel = 210;
    public const int GuideLine = 211;
    public const int Chapter = 212;
    public const int Bubble = 213;
    public const int Review = 214;
    public const int TouchAd = 215;
    public const int Worker = 216;

    public static int[] Key(int group, int position) => new[] { group, position };

    /// <summary>A room's own text: positions 1 to 8 for chapter 1, 9 to 16 for chapter 2.</summary>
    public static int[] OfRoom(int group, int chapter, int room) => Key(group, (chapter - 1) * ChapterEconomy.RoomCount + room);

    /// <summary>The reference of a skill slot that a hero does not have: a single element.</summary>
    public static int[] Absent() => new[] { 0 };
}
