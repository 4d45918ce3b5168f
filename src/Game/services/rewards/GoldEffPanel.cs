using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The gain effect: a glow at the centre, the amount as a rising label and fifteen icons that burst out and fly to
/// the resource's counter. It stays open once shown; each gain adds its own label and icons, all from the pools.
/// </summary>
public sealed class GoldEffPanel : UIBase
{
    private const float LabelGap = 88f;
    private const int MaxStack = 4;

    public ParticleEffect? mindEff, gold_eff, jewel_eff, star_eff;
    public Transform center_trans = null!;
    public Transform Num_trans = null!;

    private GoldEffPanelData? mPanelData;

    public override void OnShow(UIDataBase? uiDataBase) => mPanelData = uiDataBase as GoldEffPanelData;

    /// <summary>Icons still on their way land at once, so no counter waits for an icon that will not come.</summary>
    public override void OnHide()
    {
        FinishAll(center_trans);
        FinishAll(Num_trans);
    }

    public void SetEffShow(int id, BigInteger num)
    {
        Transform.SetAsLastSibling();
        Transform.LocalPosition = Vector3.Zero;
        mindEff?.Play(withChildren: false);
        var pool = PoolMgr.Inst;
        int shown = ActiveLabels();
        if (pool.Spawn(AddResAnim.PoolName, Num_trans) is { } label)
        {
            // Labels of gains that overlap stack downwards instead of covering each other.
            label.LocalScale = Vector3.One;
            label.LocalPosition = new Vector3(0f, -LabelGap * shown, 0f);
            label.GetComponent<AddResAnim>()?.OnInit(id, num);
        }
        for (int i = 0; i < GoldItem.BurstCount; i++)
        {
            if (pool.Spawn(GoldItem.PoolName, center_trans) is not { } icon) continue;
            icon.LocalPosition = Vector3.Zero;
            if (icon.GetComponent<GoldItem>() is not { } item) continue;
            item.effPanel = this;
            item.IsStart(id, i);
        }
    }

    /// <summary>The arrival glow of gold, jewels or stars; other resources have none.</summary>
    public void PlayEff(int id)
    {
        var eff = (RestId)id switch
        {
            RestId.gold => gold_eff,
            RestId.jewel => jewel_eff,
            RestId.star => star_eff,
            _ => null,
        };
        eff?.Play(withChildren: false);
    }

    private int ActiveLabels()
    {
        int n = 0;
        for (int i = 0; i < Num_trans.ChildCount; i++)
            if (Num_trans.GetChild(i).SceneObject.ActiveSelf) n++;
        return Math.Min(n, MaxStack);
    }

    private static void FinishAll(Transform parent)
    {
        for (int i = parent.ChildCount - 1; i >= 0; i--)
        {
            var child = parent.GetChild(i);
            if (!child.SceneObject.ActiveSelf) continue;
            if (child.GetComponent<GoldItem>() is { } icon) icon.Finish();
            else if (child.GetComponent<AddResAnim>() is { } label) label.Stop();
            else if (child.GetComponent<GoldPanelResBtnIcon>() is { } copy) copy.Stop();
        }
    }
}
