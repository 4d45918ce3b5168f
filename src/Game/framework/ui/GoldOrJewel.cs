/*
 * Swaps the sprite of the image on its own object between three currency icons, starting with gold
 * on Awake.
 */
using Engine;

/// <summary>A currency icon: gold, jewel or mall star.</summary>
public sealed class GoldOrJewel : Component
{
    public Image? icon_img;
    public Sprite? gold_icon;
    public Sprite? jewel_icon;
    public Sprite? start_icon;

    protected override void Awake()
    {
        icon_img = GetComponent<Image>();
        SetGold();
    }

    public void SetGold() => ShowIcon(gold_icon);

    public void SetJewel() => ShowIcon(jewel_icon);

    public void Setstart() => ShowIcon(start_icon);

    private void ShowIcon(Sprite? icon)
    {
        // A missing sprite or image leaves the current icon in place.
        if (icon is not null && icon_img is not null) icon_img.Sprite = icon;
    }
}
