using Vexlor;

/// <summary>The arena main panel's record: whether the player's score rolls to its new value.</summary>
public sealed class Arena_MainPanelData : UIDataBase
{
    public readonly bool doTweenPlayerSocre;

    public Arena_MainPanelData(bool doTweenPlayerSocre) => this.doTweenPlayerSocre = doTweenPlayerSocre;
}
