/// <summary>The engine tags of scene objects; a tag's text is the value's name.</summary>
public enum TagType
{
    StartTag = 0,
    cashDesk = 1,
    ShopRoom = 2,
    WaitOpen = 3,
    Monster = 4,
    Bellhouse = 5,
    HeroicPosUI = 6,
    windmill = 7,
    windmillUi = 8,
    Augur = 9,
    mache = 10,
    zhengshuiguan = 11,
    lottery = 12,
    /// <summary>The tap box of the boss button over the combat room: its button sits on the street's world canvas.</summary>
    BossChallenge = 13,
    /// <summary>The tap box of a decorative button of the street's world canvas.</summary>
    OtherBtn = 14,
    EndTag = 15,
}
