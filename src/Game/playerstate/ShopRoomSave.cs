/*
 * Keeps the saved state of one shop room and works out the values a new room starts with. The
 * constructor taking an id reads one row from each of five tables through the private row helpers,
 * sets levels to 1 and derives the time cost and combat shares from those rows. Loading goes
 * through the parameterless constructor instead, and MessagePack then fills the members by name.
 * SaveTreeRepair also runs the id constructor to replace arrays that came back null, and
 * SaveTableRepair clamps several of the levels afterwards.
 */
using System.Numerics;
using MessagePack;

/// <summary>One shop room: its levels, prices, shopping time, waiters, forge and combat values.</summary>
[MessagePackObject(true)]
public sealed class ShopRoomSave
{
    /// <summary>The highest room level; the panels refuse level-ups beyond it.</summary>
    public const int MaxRoomLevel = 100;

    /// <summary>
    /// Member names are the keys in the saved map, so a renamed field no longer picks up its value
    /// from existing saves.
    /// </summary>
    public int id;
    public int roomLevel;
    public BigInteger upRoomGold;
    public BigInteger curIncome;
    public float curCombatNum;
    public float[] combatAddinfo;
    public int sitLv;
    public int addTimeLv;
    public int CurTimeLv;
    public BigInteger upTimeGold;
    public float CurTime;
    public int warehouseNum;
    public int[] goodsShelfNum;
    public int waiterLv;
    public int waiterNum;
    public float waiterMoveSpeed;
    public int waiterMoveSpeed_ui;
    public BigInteger waiterUpGold;
    public int forgeLv;
    public int forgeBedModelLv;
    public int forgeBedNum;
    public BigInteger forgeUpGold;
    public float forgeTime;
    public int[] skillLv;
    public int storage_lv;
    public int weap_lv;

    /// <summary>
    /// The attribute also makes SaveTreeRepair.MakeLike pass over this constructor, which leaves
    /// the arrays null.
    /// </summary>
    [SerializationConstructor]
    public ShopRoomSave() { }

    /// <summary>
    /// MakeLike matches the parameter name to the field `id`; under another name it would pass 0
    /// and build the wrong room's defaults.
    /// </summary>
    public ShopRoomSave(int id)
    {
        var basic = BasicRow(id);
        var time = TimeRow(id);
        var waiter = WaiterRow(id);
        var forge = ForgeRow(id);
        var stage = StageZeroRow(id);
        this.id = id;
        roomLevel = 1;
        upRoomGold = basic.basicCost;
        curIncome = basic.incomeBase;
        curCombatNum = basic.combatBase;
        sitLv = 1;
        CurTimeLv = 1;
        CurTime = time.studyTime;
        // A negative table value would make the array allocation throw, so it counts as zero.
        goodsShelfNum = new int[Math.Max(0, basic.maxSitLv)];
        waiterLv = 1;
        waiterNum = 1;
        waiterMoveSpeed = waiter.moveSpeed;
        waiterMoveSpeed_ui = waiter.moveSpeedUI;
        waiterUpGold = waiter.basicCost;
        forgeLv = 1;
        forgeBedModelLv = 1;
        forgeBedNum = 1;
        forgeUpGold = forge.basicCost;
        forgeTime = forge.maskTimeBase;
        skillLv = new int[5];
        storage_lv = 1;
        weap_lv = 1;
        // Reads CurTimeLv, so it must follow that assignment; at level 0 the increase passed on
        // would be zero.
        upTimeGold = time.basicStudyCost + GlobalMethod.Multiplication(CurTimeLv * time.increase, time.increaseRate + 1);
        combatAddinfo = new float[9];
        // Needs curCombatNum already set. With combat 100, upAddCombat 20 and the pair (2, 0.5),
        // entry 1 gains 50 + 10 = 60.
        AddCombatShares(combatAddinfo, stage.combatToAtt, k => curCombatNum * k + k * stage.upAddCombat);
    }

    /// <summary>
    /// Derived from sitLv and kept out of the save: seat level 3 gives 6.
    /// </summary>
    [IgnoreMember]
    public int sitNum => 2 * sitLv;

    /// <summary>The forge time less the technology bonus, to two decimals.</summary>
    [IgnoreMember]
    public float forgeCd_Skill =>
        (float)Math.Round((decimal)(forgeTime - TechManage.GetSkillBonusCount(TechType.skill3)), 2, MidpointRounding.ToEven);

    /// <summary>
    /// Reads <paramref name="combatToAtt"/> as (attribute number 1 to 9, coefficient) pairs and adds
    /// <paramref name="share"/>(coefficient) to the entry of each attribute.
    /// </summary>
    public static void AddCombatShares(float[] combatAddinfo, float[] combatToAtt, Func<float, float> share)
    {
        // A last number without a partner is skipped.
        for (int i = 0; i + 1 < combatToAtt.Length; i += 2)
        {
            // Attribute n lands at index n - 1; numbers outside the array are ignored, and
            // repeated ones add up.
            int n = (int)combatToAtt[i];
            if (n > 0 && n <= combatAddinfo.Length) combatAddinfo[n - 1] += share(combatToAtt[i + 1]);
        }
    }

    /// <summary>The shopping time at a time level: the first level's time less one reduction per level above it, to two decimals.</summary>
    public static float ShoppingTimeAt(ShopRoomTime_PropertyBase time, long level) =>
        MathExtension.ConvertTwoDecimal(time.StudyTime - time.ReduceTime * (level - 1), 2);

    /// <summary>
    /// A missing row yields zeros, as in the other row helpers, so a room can still be built.
    /// </summary>
    private static (BigInteger basicCost, BigInteger incomeBase, int combatBase, int maxSitLv) BasicRow(int id) =>
        ShopRoomBasic_DataGetter.GetDataByID(id, -1) is { } r ? (r.BasicCost, r.IncomeBase, r.CombatBase, r.MaxSitLv) : (0, 0, 0, 0);

    private static (BigInteger basicStudyCost, BigInteger increase, float increaseRate, float studyTime) TimeRow(int id) =>
        ShopRoomTime_DataGetter.GetDataByID(id, -1) is { } r ? (r.BasicStudyCost, r.Increase, r.IncreaseRate, r.StudyTime) : (0, 0, 0f, 0f);

    private static (float moveSpeed, int moveSpeedUI, BigInteger basicCost) WaiterRow(int id) =>
        Waiter_DataGetter.GetDataByID(id, -1) is { } r ? (r.moveSpeed, r.moveSpeedUI, r.BasicCost) : (0f, 0, 0);

    private static (BigInteger basicCost, float maskTimeBase) ForgeRow(int id) =>
        Forge_DataGetter.GetDataByID(id, -1) is { } r ? (r.BasicCost, r.maskTimeBase) : (0, 0f);

    /// <summary>
    /// Null coefficients become an empty array, which AddCombatShares passes over without adding
    /// anything.
    /// </summary>
    private static (float upAddCombat, float[] combatToAtt) StageZeroRow(int id) =>
        ShopRoomStage_DataGetter.GetDataBySameID(id, 0, -1) is { } r ? (r.upAddCombat, r.CombatToAtt ?? Array.Empty<float>()) : (0f, Array.Empty<float>());
}
