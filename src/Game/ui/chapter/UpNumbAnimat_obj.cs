using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>A pooled rising number with an icon, for the gain of a level-up.</summary>
public sealed class UpNumbAnimat_obj : Component
{
    public const string PoolName = "UpNumbAnimat_obj";

    public Text num_text = null!;
    public Image icon_img = null!;

    public void SetNum(Sprite? sprite, int num, float size) => SetNum(sprite, (BigInteger)num, size);

    public void SetNum(Sprite? sprite, BigInteger num, float size)
    {
        num_text.Value = num > 0 ? "+" + GlobalMethod.NumberExtension(num) : GlobalMethod.NumberExtension(num);
        SetIcon(sprite, size);
    }

    /// <summary>Two decimals, halves to even, as the number was written (2.345 shows 2.34).</summary>
    public void SetNum(Sprite? sprite, float num, float size)
    {
        var rounded = Math.Round((decimal)num, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
        num_text.Value = num > 0 ? "+" + rounded : rounded;
        SetIcon(sprite, size);
    }

    public void SetNum(Sprite? sprite, string num, float size)
    {
        num_text.Value = "+" + num;
        SetIcon(sprite, size);
    }

    /// <summary>The picture at its natural size, scaled by <paramref name="size"/>.</summary>
    public void SetIcon(Sprite? sprite, float size)
    {
        icon_img.Sprite = sprite;
        icon_img.SetNativeSize();
        icon_img.Transform.LocalScale = new Vector3(size, size, 1f);
    }
}
