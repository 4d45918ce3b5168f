/*
 * Shows one reward in a result cell, either as a currency amount or as a single weapon with stars;
 * both entry points switch the same star row, so a reused cell keeps no old stars.
 */
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>A reward of the result view: a currency amount, or a weapon with its stage in stars.</summary>
public sealed class VictoryAward_Item : Component
{
    public Image icon_img = null!;
    public Text num_text = null!;
    public SceneObject star_obj = null!;

    public void OnInit_prob(int id, BigInteger num)
    {
        SceneObject.SetActive(true);
        if (CurrentMoney_DataGetter.GetDataByID(id) is { } row) icon_img.Sprite = AssetMgr.Inst.LoadTexture(BattleIcons.Rewards, row.icon);
        num_text.Value = GlobalMethod.NumberExtension(num);
        star_obj.Transform.Parent!.SceneObject.SetActive(false);
    }

    public void OnInit_weap(int id, int lv)
    {
        SceneObject.SetActive(true);
        // Weapon stages count from 1 and their rows from 0: stage 3 reads row 2 and lights the
        // star children 0, 1 and 2.
        if (WeaponLevel_DataGetter.GetDataBySameID(id, lv - 1) is { } row) icon_img.Sprite = AssetMgr.Inst.LoadTexture(BattleIcons.Rewards, row.Icon);
        num_text.Value = "1";
        var stars = star_obj.Transform.Parent!;
        stars.SceneObject.SetActive(true);
        for (int i = 0; i < stars.ChildCount; i++) stars.GetChild(i).SceneObject.SetActive(i < lv);
    }
}
