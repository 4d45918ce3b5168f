using Vexlor;

/// <summary>The boxes to open: the box kind (1 blue, 2 purple, 3 gold), how many, and whether it is the tutorial's free box.</summary>
public sealed class OpenBoxPanelData : UIDataBase
{
    public int boxIndex;
    public int count;
    public bool tutorial;

    public OpenBoxPanelData(int index, int count, bool tutorial = false)
    {
        boxIndex = index;
        this.count = count;
        this.tutorial = tutorial;
    }
}
