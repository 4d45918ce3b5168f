using System.Numerics;
using Engine;

/// <summary>A reward cell showing one good: its quality frame, its icon and its amount.</summary>
public sealed class GoodsCell : Component
{
    public Color[] Qualities = Array.Empty<Color>();

    private Image? _icon;
    private Text? _amount;

    public Image Icon => _icon ??= Transform.Find("Icon")!.SceneObject.GetComponent<Image>()!;

    public Text Amount => _amount ??= Transform.Find("Amount")!.SceneObject.GetComponent<Text>()!;

    public int Id { get; private set; }

    /// <summary>Shows a resource (id below 1000) with its amount, or a weapon at stage 1 with its count.</summary>
    public void Set(int id, BigInteger amount)
    {
        Id = id;
        SceneObject.SetActive(true);
        if (GetComponent<Image>() is { } frame) ShopGoods.SetWeaponBgIcon(frame, id, Qualities);
        Icon.Sprite = ShopGoods.GetCurrentMoneyIcon(id);
        Amount.Value = ShopGoods.GetCurrentMoneyText(id, amount);
    }
}
