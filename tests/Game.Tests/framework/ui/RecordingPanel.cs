namespace Game.Tests.framework.ui;

/// <summary>A panel that notes what the panel manager did to it.</summary>
public abstract class RecordingPanel : UIBase
{
    public int inits;
    public int shows;
    public int hides;
    public UIDataBase? lastRecord;

    public override void OnInit() => inits++;

    public override void OnShow(UIDataBase? uiDataBase)
    {
        shows++;
        lastRecord = uiDataBase;
    }

    public override void OnHide() => hides++;
}
