using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// A pooled, short-lived copy of the icon of the button a burst flies to: it shows the button's picture over the
/// button and swells while the icons land, then goes back to its pool.
/// </summary>
public sealed class GoldPanelResBtnIcon : PooledEffectPiece
{
    public const string PoolName = "ResBtnIcon_Obj";
    public const float Life = 0.5f, Swell = 0.3f;

    public Transform? btnTrans;
    public Image icon_img = null!;
    public float despawnDowntime;

    protected override string Pool => PoolName;

    public void SetResBtn(Transform btn)
    {
        btnTrans = btn;
        var picture = IconOf(btn) ?? btn.SceneObject.GetComponent<Image>();
        icon_img.Sprite = picture?.Sprite;
        icon_img.Color = picture?.Color ?? Color.White;
        ((RectTransform)icon_img.Transform).SizeDelta = picture?.Transform is RectTransform rt ? rt.Rect.Size : new Vector2(72f);
        despawnDowntime = Life;
        Begin();
    }

    // The picture on the button ("Icon"), looked for without building a path.
    private static Image? IconOf(Transform btn)
    {
        for (int i = 0; i < btn.ChildCount; i++)
            if (btn.GetChild(i).SceneObject.Name == "Icon") return btn.GetChild(i).SceneObject.GetComponent<Image>();
        return null;
    }

    protected override void Run()
    {
        despawnDowntime -= Time.DeltaTime;
        Transform.LocalScale = new Vector3(1f + Swell * (1f - Math.Max(0f, despawnDowntime) / Life));
        if (despawnDowntime >= 0f) return;
        btnTrans = null;
        Stop();
    }
}
