/*
 * Holds one desk's widget references without behaviour of its own; CashDeskPanel fills them and
 * listens to the button.
 */
using Engine;

/// <summary>The widgets of one desk in the registration-desk panel.</summary>
public sealed class CashDeskSlot : Component
{
    public Text head_Text = null!, level_Text = null!, time_Text = null!, queueLabel_Text = null!, queue_Text = null!;
    public Image levelFill_img = null!;
    public ComButton up_Nbtn = null!;
    public Text upLabel_Text = null!, upGold_Text = null!, star_Text = null!;
    public SceneObject star_obj = null!, starTips_obj = null!;
    public SceneObject max_obj = null!;
    /// <summary>
    /// May be null for a slot without a lock, so CashDeskPanel reaches it through ?.
    /// </summary>
    public SceneObject? lock_obj;
    public Text? lock_Text;
}
