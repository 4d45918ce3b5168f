using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// A pooled, short-lived copy of the icon of the button a burst flies to: it shows the button's picture over the
/// button and swells while the icons land, then goes back to its pool.
/// </summary>
public sealed class GoldPanelResBtnIcon : Component
{
    public const string PoolName = "ResBtnIcon_Obj";
    public const float Life = 0.5f, Swell = 0.3f;

    public Transform? btnTrans;
    public Image icon_img = null!;
    public float despawnDowntime;
    public bool begin;

    private bool _stranded;

    public void SetResBtn(Transform btn)
    {
        btnTrans = btn;
        var picture = IconOf(btn) ?? btn.SceneObject.GetComponent<Image>();
        icon_img.Sprite = picture?.Sprite;
        icon_img.Color = picture?.Color ?? Color.White;
        ((RectTransform)icon_img.Transform).SizeDelta = picture?.Transform is RectTransform rt ? rt.Rect.Size : new Vector2(72f);
        despawnDowntime = Life;
        begin = true;
        _stranded = false;
    }

    // The picture on the button ("Icon"), looked for without building a path.
    private static Image? IconOf(Transform btn)
    {
        for (int i = 0; i < btn.ChildCount; i++)
            if (btn.GetChild(i).SceneObject.Name == "Icon") return btn.GetChild(i).SceneObject.GetComponent<Image>();
        return null;
    }

    protected override void Update()
    {
        if (_stranded)
        {
            _stranded = false;
            PoolMgr.Inst.Despawn(PoolName, Transform);
            return;
        }
        if (!begin) return;
        despawnDowntime -= Time.DeltaTime;
        Transform.LocalScale = new Vector3(1f + Swell * (1f - Math.Max(0f, despawnDowntime) / Life));
        if (despawnDowntime >= 0f) return;
        begin = false;
        btnTrans = null;
        PoolMgr.Inst.Despawn(PoolName, Transform);
    }

    /// <summary>Goes back to the pool at once.</summary>
    public void Stop()
    {
        begin = false;
        PoolMgr.Inst.Despawn(PoolName, Transform);
    }

    // Switched off with its parent while it ran: it goes back to the pool when it is next shown.
    protected override void OnDisable()
    {
        _stranded = begin;
        begin = false;
    }
}
