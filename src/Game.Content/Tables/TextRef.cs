namespace Game.Content.Tables;

/// <summary>
/// The language groups the table data points into, one group per kind of text; a reference is (group, position from 1).
/// Per-chapter texts of the shop rooms take positions 1 to 8 in chapter 1 and 9 to 16 in chapter 2.
/// </summary>
public static class TextRef
{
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

    public static int[] Of(int group, int position) => new[] { group, position };

    /// <summary>A room's own text: positions 1 to 8 for chapter 1, 9 to 16 for chapter 2.</summary>
    public static int[] OfRoom(int group, int chapter, int room) => Of(group, (chapter - 1) * ChapterEconomy.RoomCount + room);
}
