namespace Game.Content.Tables;

/// <summary>The rows of one chapter's variants of the monster and room-skill tables.</summary>
public sealed record MonsterChapterRows(int Number, MonsterRoom_PropertyBase[] Rooms, skill1t4lv1_PropertyBase[] Level1,
    skill1t4lv2_PropertyBase[] Level2, skill5_PropertyBase[] Fifth);
