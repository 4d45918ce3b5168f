/*
 * Fills one row of the result's damage list from a hero ID, that hero's number and the total it is
 * measured against. The number stays in num after the call. Without a table row the frames, type
 * icons and name are left as they were.
 */
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>A row of the result's damage tabs: the hero, its number and a bar against the line-up's total.</summary>
public sealed class VictoryHarm_Item : Component
{
    public Image icon_img = null!, bg1 = null!, bg2 = null!, job1_img = null!, job2_img = null!, harmFill_Img = null!;
    public Sprite[] bg1_sprit = Array.Empty<Sprite>(), bg2_sprit = Array.Empty<Sprite>();
    public Sprite[] job1_sprit = Array.Empty<Sprite>(), job2_sprit = Array.Empty<Sprite>();
    public ComButton harmFill_Btn = null!;
    public Text harm_Text = null!, name_text = null!;
    public BigInteger num;

    public void OnInit(int id, BigInteger _num, bool highlight, BigInteger total)
    {
        num = _num;
        SceneObject.SetActive(true);
        var row = HeroicRole_DataGetter.GetDataByID(id);
        icon_img.Sprite = BattleIcons.Face(id);
        if (row is not null)
        {
            bg1.Sprite = BattleIcons.Pick(bg1_sprit, row.gradeType);
            bg2.Sprite = BattleIcons.Pick(bg2_sprit, row.gradeType);
            job1_img.Sprite = BattleIcons.Pick(job1_sprit, row.CombatType);
            job2_img.Sprite = BattleIcons.Pick(job2_sprit, row.IdentityType);
            name_text.Value = LanguageMgr.GetTranstion(row.Name);
        }
        // Both values become double first, since a BigInteger division would cut the share to a
        // whole number: 250 of 1000 gives 0.25, not 0. A total of zero leaves the bar empty
        // instead of dividing by it.
        harmFill_Img.FillAmount = total > 0 ? (float)((double)num / (double)total) : 0f;
        if (highlight) harmFill_Btn.SetNormal();
        else harmFill_Btn.SetGray();
        harm_Text.Value = GlobalMethod.NumberExtension(num);
    }
}
