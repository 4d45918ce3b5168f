using System.Globalization;
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>A pooled rising number with an icon, for the gain of a level-up: it rises and fades, then goes back to its pool.</summary>
public sealed class UpNumbAnimat_obj : Component
{
    public const string PoolName = "UpNumbAnimat_obj";
    public const float Life = 1.2f;
    public const float RiseBy = 100f;

    public Text num_text = null!;
    public Image icon_img = null!;
    public CanvasGroup? group;

    public void SetNum(Sprite? sprite, int num, float size) => SetNum(sprite, (BigInteger)num, size);

    public void SetNum(Sprite? sprite, BigInteger num, float size) =>
        Show(num > 0 ? "+" + GlobalMethod.NumberExtension(num) : GlobalMethod.NumberExtension(num), sprite, size);

    /// <summary>Two decimals, halves to even, as the number was written (2.345 shows 2.34).</summary>
    public void SetNum(Sprite? sprite, float num, float size)
    {
        var rounded = Math.Round((decimal)num, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
        Show(num > 0 ? "+" + rounded : rounded, sprite, size);
    }

    public void SetNum(Sprite? sprite, string num, float size) => Show("+" + num, sprite, size);

    /// <summary>The picture at its natural size, scaled by <paramref name="size"/>.</summary>
    public void SetIcon(Sprite? sprite, float size)
    {
        icon_img.Sprite = sprite;
        icon_img.SetNativeSize();
        icon_img.Transform.LocalScale = new Vector3(size, size, 1f);
    }

    private void Show(string text, Sprite? sprite, float size)
    {
        num_text.Value = text;
        SetIcon(sprite, size);
        RisingFade.Play((RectTransform)Transform, group, RiseBy, Life);
    }
}
