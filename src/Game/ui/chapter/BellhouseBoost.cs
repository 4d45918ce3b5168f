using Engine;

/// <summary>The widgets of one speed-up of the bell tower.</summary>
public sealed class BellhouseBoost : Component
{
    public ComButton addSpeed_Nbtn = null!;
    public Image fill_img = null!;
    public Text percent_Text = null!, time_Text = null!;
    public SceneObject selected_obj = null!;
}
