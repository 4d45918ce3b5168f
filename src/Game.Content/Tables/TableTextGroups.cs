namespace Game.Content.Tables;

/// <summary>
/// The language groups that the table rows point into. A row's text reference is (group, position from 1);
/// groups 15, 19 and 32 are also read by position from code (hero and card avatars), so the rows follow that layout.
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

    public static int[] Key(int group, int position) => new[] { group, position };

    /// <summary>The reference of a skill slot that a hero does not have: a single element.</summary>
    public static int[] Absent() => new[] { 0 };
}
