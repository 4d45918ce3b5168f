using Engine;
using Vexlor;

/// <summary>The parts of one loading canvas: its scaler adapter, the bar, the percentage and the particle on the bar's end.</summary>
public sealed class SceneLoadingParm : Component
{
    public ScreenAdtia? ScreenAdtia;
    public Image? LoadFillImage;
    public Text? PrecenText;
    public Transform? ParticTrans;

    public void ShowName() { }
}
