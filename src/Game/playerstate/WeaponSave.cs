/*
 * Stores an owned weapon and works out its hit points, attack, defence and power from table rows.
 * The constructor copies the base values, takes the current stage's coefficients and attributes,
 * then adds levels stage by stage. The stage is counted from 1 while table rows are counted from
 * 0, so the current row is always stage - 1. After a change of stage, TakeStageValues must run
 * again to renew the stored coefficients and attributes.
 */
using System.Numerics;
using MessagePack;

/// <summary>An owned weapon: level, stage, values, extra attributes and the hero wearing it.</summary>
[MessagePackObject(true)]
public sealed class WeaponSave
{
    public int id;
    public int key;
    public int lv;
    public int stage;
    public int upNeedGold;
    public int upNeedStone;
    public int[] infoValue;
    public float[] valueCoeff;
    public int[] otherInfo;
    public int[] otherInfoId;
    public int curHeroId;
    public BigInteger alreadyUsedGold;
    public int alreadyUsedStone;
    public int _ProwerBase;

    [SerializationConstructor]
    public WeaponSave() { }

    /// <summary>Builds the weapon up from level 0 through its stages until it reaches <paramref name="lv"/>.</summary>
    public WeaponSave(int id, int lv, int stage, int key)
    {
        var weapon = WeaponRow(id);
        this.id = id;
        this.key = key;
        this.stage = stage;
        curHeroId = -1;
        _ProwerBase = weapon.prowerBase;
        infoValue = new[] { weapon.value1, weapon.value2, weapon.value3 };
        // This needs id and stage set, and must come before the loop, which can return from the
        // constructor.
        TakeStageValues();
        for (int k = 0; k < stage; k++)
        {
            var row = StageRow(id, k);
            for (int step = 0; step < row.maxLevel; step++)
            {
                // With maxLevel 10 then 20, gains of 5 then 8, base 100, stage 2 and lv 15, ten
                // steps add 50 and five add 40, giving 190. An lv above the sum of the stages'
                // maxLevel stops at that sum.
                if (this.lv >= lv) return;
                this.lv++;
                _ProwerBase += row.oneLvAddPrower;
            }
        }
    }

    /// <summary>The extra attributes (slot i opens at quality i + 2) and the value coefficients of the current stage.</summary>
    internal void TakeStageValues()
    {
        var row = StageRow(id, stage - 1);
        otherInfo = new int[4];
        otherInfoId = new int[4];
        for (int i = 0; i < 4; i++)
        {
            // The table holds id and value pairs in one flat array: slot 1 needs color 3 or more
            // and reads elements 2 and 3. A closed slot gets id -1 and value 0.
            bool open = row.color >= i + 2 && 2 * i + 1 < row.extraAttributes.Length;
            otherInfoId[i] = open ? row.extraAttributes[2 * i] : -1;
            otherInfo[i] = open ? row.extraAttributes[2 * i + 1] : 0;
        }
        valueCoeff = new float[3];
        // A shorter table array leaves the remaining coefficients at 0, which makes those figures
        // 0.
        Array.Copy(row.valueCoeff, valueCoeff, Math.Min(3, row.valueCoeff.Length));
    }

    /// <summary>
    /// Worked out on each read and kept out of the save; the cast drops the fraction.
    /// </summary>
    [IgnoreMember]
    public int Prower => (int)(_ProwerBase * StageRow(id, stage - 1).prowerCoeff);

    public int GetHp() => (int)(valueCoeff[0] * infoValue[0]);

    public int GetAtk() => (int)(valueCoeff[1] * infoValue[1]);

    public int GetDef() => (int)(valueCoeff[2] * infoValue[2]);

    private static (int prowerBase, int value1, int value2, int value3) WeaponRow(int id) =>
        Weapon_DataGetter.GetDataByID(id) is { } r ? (r.prowerBase, r.value1, r.value2, r.value3) : (0, 0, 0, 0);

    /// <summary>
    /// A missing row gives neutral values: coefficients of 1, no levels to gain and every extra
    /// attribute closed.
    /// </summary>
    private static (int color, int[] extraAttributes, float[] valueCoeff, int maxLevel, int oneLvAddPrower, float prowerCoeff)
        StageRow(int id, int stage) =>
        WeaponLevel_DataGetter.GetDataBySameID(id, stage) is { } r
            ? (r.color, r.ExtraAttributes ?? Array.Empty<int>(), r.valueCoeff ?? new[] { 1f, 1f, 1f }, r.maxLevel, r.oneLvAddPrower, r.prowerCoeff)
            : (0, Array.Empty<int>(), new[] { 1f, 1f, 1f }, 0, 0, 1f);
}
