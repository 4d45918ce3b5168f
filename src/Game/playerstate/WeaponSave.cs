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
        var top = StageRow(id, stage - 1);
        this.id = id;
        this.key = key;
        this.stage = stage;
        curHeroId = -1;
        _ProwerBase = weapon.prowerBase;
        infoValue = new[] { weapon.value1, weapon.value2, weapon.value3 };
        otherInfo = new int[4];
        otherInfoId = new int[4];
        for (int i = 0; i < 4; i++)
        {
            bool open = top.color >= i + 2 && 2 * i + 1 < top.extraAttributes.Length;
            otherInfoId[i] = open ? top.extraAttributes[2 * i] : -1;
            otherInfo[i] = open ? top.extraAttributes[2 * i + 1] : 0;
        }
        valueCoeff = new float[3];
        Array.Copy(top.valueCoeff, valueCoeff, Math.Min(3, top.valueCoeff.Length));
        for (int k = 0; k < stage; k++)
        {
            var row = StageRow(id, k);
            for (int step = 0; step < row.maxLevel; step++)
            {
                if (this.lv >= lv) return;
                this.lv++;
                _ProwerBase += row.oneLvAddPrower;
            }
        }
    }

    [IgnoreMember]
    public int Prower => (int)(_ProwerBase * StageRow(id, stage - 1).prowerCoeff);

    public int GetHp() => (int)(valueCoeff[0] * infoValue[0]);

    public int GetAtk() => (int)(valueCoeff[1] * infoValue[1]);

    public int GetDef() => (int)(valueCoeff[2] * infoValue[2]);

    // Weapon table, row of the weapon id: prowerBase, value1, value2, value3.
    private static (int prowerBase, int value1, int value2, int value3) WeaponRow(int id) => (0, 0, 0, 0);

    // WeaponLevel table, GetDataBySameID(weapon id, stage index): color, ExtraAttributes, valueCoeff, maxLevel,
    // oneLvAddPrower, prowerCoeff.
    private static (int color, int[] extraAttributes, float[] valueCoeff, int maxLevel, int oneLvAddPrower, float prowerCoeff)
        StageRow(int id, int stage) => (0, Array.Empty<int>(), new[] { 1f, 1f, 1f }, 0, 0, 1f);
}
