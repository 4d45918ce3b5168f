using Vexlor;
using Engine;

/// <summary>Stand-in for the home panel, with the operations the hub calls; the chapter interface builds it.</summary>
public sealed class HomePagePanel : UIBase
{
    public void ShowActicePanelRedPoint(bool showTower, bool showArean) { }

    public void SetTowerBtnAndArenBtnState() { }

    public void CheckTechTreeUp() { }

    public void FlashPlayerHeadIcon() { }

    public void FlashHeroFightPower() { }

    public void CheckAdsFreeBtn() { }
}
