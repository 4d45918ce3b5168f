/*
 * Reads, adds to and spends the balances in the player's save data. Set methods apply a change to
 * a balance, while Check methods compare it with a price and, when their flag is set, deduct that
 * price in the same call, so a caller must not deduct it again. The overloads taking a resource id
 * route to the method for that currency: gold keeps its full BigInteger amount and the others go
 * through int. Gold and stars belong to a chapter record, with -1 meaning the current chapter,
 * while gems and the plain counters are shared by all chapters.
 */
using System.Numerics;
using Engine;

// Currencies and resources: gold per chapter, gems and keys masked, stars, plain counters, the pass, hero pieces,
// and the dispatch by resource id. Adds take a signed amount; every amount is floored at zero.
public sealed partial class PlayerDataMgr
{
    public BigInteger GetGold(int chapter)
    {
        var c = FindChapter(chapter);
        return c is null ? BigInteger.Zero : Masked.Read(c.gold, c.goldKey);
    }

    public void SetGold(BigInteger _num, bool playEff, int chapter)
    {
        var c = FindChapter(chapter);
        if (c is null) return;
        var old = Masked.Read(c.gold, c.goldKey);
        // Flooring happens before the write: 30 gold with a change of -50 stores 0, not -20.
        var now = BigInteger.Max(old + _num, BigInteger.Zero);
        // The stored value and its key are a pair, since GetGold needs both to read the amount
        // back. Assigning one without the other would corrupt the balance.
        c.gold = Masked.Write(now, out c.goldKey);
        if (playEff) TipsMgr.Inst.SetResEff(RestId.gold, _num);
        else GlobalMethod.GoldTextRefresh(old, now);
        // Spending arrives here as a negative amount from CheckGold, so this return keeps the two
        // task counters to gold gained.
        if (_num <= 0) return;
        PassTaskMgr.Inst.AddTaskNum(PassTaskType.gold, _num);
        TaskManager.Inst.AddCompletionNum(TaskType.gold, _num);
    }

    public bool CheckGold(BigInteger _num, bool use)
    {
        // A missing chapter reads as zero gold, so a positive price is refused there.
        if (GetGold(-1) < _num) return false;
        if (use) SetGold(-_num, false, -1);
        return true;
    }

    public string GetCurGold_ToString(int chapter) => GlobalMethod.NumberExtension(GetGold(chapter));

    public long GetJewel() => Masked.Read(data.Jewel, data.jewelKey);

    public void SetJewel(long _num, bool playEff)
    {
        long old = GetJewel();
        // The test is arranged as a subtraction because old + _num could wrap to a negative
        // number, which the next step would turn into 0. With old at long.MaxValue - 5 and a gain
        // of 10, 10 > 5 holds and the balance stops at long.MaxValue.
        long now = old > 0 && _num > long.MaxValue - old ? long.MaxValue : old + _num;
        if (now < 0)
        {
            Log.Error("钻石少于0");
            now = 0;
        }
        data.Jewel = Masked.Write(now, out data.jewelKey);
        if (playEff) TipsMgr.Inst.SetResEff(RestId.jewel, _num);
        else GlobalMethod.JewelTextRefresh(old, now);
    }

    public bool CheckJewel(int _num, bool use)
    {
        if (GetJewel() < _num) return false;
        if (use) SetJewel(-_num, false);
        return true;
    }

    public string GetCurJewel_ToString() => GlobalMethod.NumberExtension(GetJewel());

    public int GetMallStar(int chapter) => FindChapter(chapter)?.mallStar ?? 0;

    public int GetAllMallStar()
    {
        // Summing in long keeps several large chapters from wrapping before the result is capped
        // to int.
        long sum = 0;
        foreach (var c in data.chapterData.Values) sum += c.mallStar;
        return (int)Math.Min(sum, int.MaxValue);
    }

    /// <summary>Stars are only gained; each ten stars reached in a chapter is reported once.</summary>
    public void SetMallStar(int _num, int chapter)
    {
        // Zero and negative amounts leave here, so the star count cannot fall through this method.
        if (_num <= 0) return;
        var c = FindChapter(chapter);
        if (c is null) return;
        int old = c.mallStar;
        c.mallStar = AddFloored(old, _num);
        GlobalMethod.StarTextRefresh(old, c.mallStar);
        if (Vexlor.UIMgr.HasInstance) Vexlor.UIMgr.Inst.GetShowingUI<HeadPanel>()?.SetStar();
        // eventRend_Star holds how many tens have been reported, so one large gain sends each
        // missed milestone in turn. Going from 18 to 33 stars with one ten reported sends 20 and
        // then 30. The counter must rise inside the loop, or it would not end.
        while (c.eventRend_Star < c.mallStar / 10)
        {
            c.eventRend_Star++;
            int milestone = c.eventRend_Star * 10;
            Log.Info("星级打点-" + milestone);
            GlobalMethod.FireBaseSendEvent("event_glory", "glory_lv", string.Format("glory_{0}_{1}", data.curChapter, milestone));
        }
    }

    public bool CheckMallStar(int _num) => GetMallStar(-1) >= _num;

    public bool CheckAllMallStar(int _num) => GetAllMallStar() >= _num;

    public int GetHeroExpGold() => data.heroExpGold;

    public void SetHeroExpGold(int count, bool playEff) => AddCounter(ref data.heroExpGold, count, RestId.Res4, playEff);

    public bool CheckHeroExpGold(int count, bool isUse) => CheckCounter(ref data.heroExpGold, count, isUse);

    public int GetTechSkillPoint() => data.techSkillPoint;

    public void SetTechSkillPoint(int count, bool playEff) => AddCounter(ref data.techSkillPoint, count, RestId.Res5, playEff);

    public bool CheckTechSkillPoint(int count, bool isUse) => CheckCounter(ref data.techSkillPoint, count, isUse);

    public int GetHeroSkillPos() => data.HeroSkillPos;

    public void SetHeroSkillPos(int count, bool playEff) => AddCounter(ref data.HeroSkillPos, count, RestId.Res8, playEff);

    public bool CheckHeroSkillPos(int count, bool isUse) => CheckCounter(ref data.HeroSkillPos, count, isUse);

    public int GetWeapStone() => data.weapStone;

    public void SetWeapStone(int count, bool playEff) => AddCounter(ref data.weapStone, count, RestId.Res9, playEff);

    public bool CheckWeapStone(int count, bool isUse) => CheckCounter(ref data.weapStone, count, isUse);

    /// <summary>Adds pass experience; at most one level is gained a call, the surplus stays.</summary>
    public void SetPassExp(int exp, bool playEff)
    {
        if (playEff) TipsMgr.Inst.SetResEff(RestId.pass, exp);
        var store = data.storeDataSave;
        // At the top level the experience is discarded, though the effect above has already been
        // shown.
        if (store.PassLv >= GatePass_DataGetter.GetArrayLenth()) return;
        // PassLv serves as the index of the row for the next step. A missing row gives a need of
        // 0.
        int need = GatePass_DataGetter.GetDataByIndex(store.PassLv)?.NeedExp ?? 0;
        store.PassExp += exp;
        if (store.PassExp < need) return;
        store.PassLv++;
        // With a need of 100, 80 held and 250 gained, the total of 330 becomes one level and 230
        // left over. That surplus can complete the next level only on a later call.
        store.PassExp -= need;
        Log.Error("通行证升级了");
    }

    public int GetHeroPieces(int id) => OwnedHero(id)?.Pieces ?? 0;

    public void SetHeroPieces(int id, int count, bool playEff)
    {
        var hero = OwnedHero(id);
        // Pieces live on the hero's own record, so pieces for a hero not owned are dropped here.
        // AddHeroicRoleSave is what creates that record.
        if (hero is not null) hero.Pieces = AddFloored(hero.Pieces, count);
    }

    public bool CheckHeroPieces(int id, int count, bool isUse)
    {
        var hero = OwnedHero(id);
        // A hero not owned fails even when the count is 0.
        if (hero is null || hero.Pieces < count) return false;
        if (isUse) hero.Pieces -= count;
        return true;
    }

    public int GetResNum(int resID) => (RestId)resID switch
    {
        RestId.gold => GoldIsNotReadHere(),
        RestId.jewel => ClampToInt(GetJewel()),
        RestId.star => GetMallStar(-1),
        RestId.Res4 => data.heroExpGold,
        RestId.Res5 => data.techSkillPoint,
        RestId.Res6 => data.towerRankData.challengeCount,
        RestId.Res7 => data.arenaRankData.ChallengeCount,
        RestId.Res8 => data.HeroSkillPos,
        RestId.Res9 => data.weapStone,
        RestId.Res10 => GlobalMethod.GetBronzeKeyCount(),
        RestId.Res11 => GlobalMethod.GetSilverKeyCount(),
        RestId.Res12 => GlobalMethod.GetGoldKeyCount(),
        RestId.pass => data.storeDataSave.PassExp,
        _ => 0,
    };

    public void SetResNum(int resID, int num, bool playEff) => SetResNum(resID, (BigInteger)num, playEff);

    /// <summary>Gold takes the whole amount; every other resource takes it clamped to 32 bits.</summary>
    public void SetResNum(int resID, BigInteger num, bool playEff)
    {
        if (resID == (int)RestId.gold)
        {
            SetGold(num, playEff, -1);
            return;
        }
        // Clamping avoids the overflow exception a plain cast would throw: 3,000,000,000 becomes
        // 2,147,483,647.
        int n = ClampToInt(num);
        switch ((RestId)resID)
        {
            case RestId.jewel: SetJewel(n, playEff); break;
            case RestId.star: SetMallStar(n, -1); break;
            case RestId.Res4: SetHeroExpGold(n, playEff); break;
            case RestId.Res5: SetTechSkillPoint(n, playEff); break;
            case RestId.Res8: SetHeroSkillPos(n, playEff); break;
            case RestId.Res9: SetWeapStone(n, playEff); break;
            // Unlike the plain counters, the Res6 and Res7 additions go through GlobalMethod, so
            // the effect is triggered here. The key setters below receive playEff themselves.
            case RestId.Res6:
                GlobalMethod.AddTowerTick(n);
                if (playEff) TipsMgr.Inst.SetResEff(RestId.Res6, n);
                break;
            case RestId.Res7:
                GlobalMethod.AddArenaTick(n);
                if (playEff) TipsMgr.Inst.SetResEff(RestId.Res7, n);
                break;
            case RestId.Res10: GlobalMethod.SetBronzeKeyCount(n, playEff); break;
            case RestId.Res11: GlobalMethod.SetSilverKeyCount(n, playEff); break;
            case RestId.Res12: GlobalMethod.SetGoldKeyCount(n, playEff); break;
            case RestId.pass: SetPassExp(n, playEff); break;
        }
    }

    public void SetResNum(int[] resID, int[] num, bool playEff) => SetEach(resID, num, playEff);

    public void SetResNum(int[] resID, BigInteger[] num, bool playEff) => SetEach(resID, num, playEff);

    public bool CheckResNum(int resID, int num, bool use) => CheckResNum(resID, (BigInteger)num, use);

    public bool CheckResNum(int resID, BigInteger num, bool use)
    {
        // Gold branches off before the clamp so that prices beyond int are compared exactly.
        if (resID == (int)RestId.gold) return CheckGold(num, use);
        int n = ClampToInt(num);
        switch ((RestId)resID)
        {
            case RestId.jewel: return CheckJewel(n, use);
            // Stars act as a threshold and are not deducted, so the use flag has no effect for
            // them.
            case RestId.star: return GetMallStar(-1) >= n;
            case RestId.Res4: return CheckHeroExpGold(n, use);
            case RestId.Res5: return CheckTechSkillPoint(n, use);
            case RestId.Res8: return CheckHeroSkillPos(n, use);
            case RestId.Res9: return CheckWeapStone(n, use);
            case RestId.Res6: return CheckCounter(ref data.towerRankData.challengeCount, n, use);
            case RestId.Res7: return CheckCounter(ref data.arenaRankData.ChallengeCount, n, use);
            // The key cases pass the unclamped num, because CheckKeys compares it as a BigInteger
            // before narrowing it.
            case RestId.Res10: return CheckKeys(GlobalMethod.GetBronzeKeyCount(), num, use, GlobalMethod.SetBronzeKeyCount);
            case RestId.Res11: return CheckKeys(GlobalMethod.GetSilverKeyCount(), num, use, GlobalMethod.SetSilverKeyCount);
            case RestId.Res12: return CheckKeys(GlobalMethod.GetGoldKeyCount(), num, use, GlobalMethod.SetGoldKeyCount);
            // Ids without a case are refused. RestId.pass is one of them, although GetResNum can
            // read it and SetResNum can add to it.
            default: return false;
        }
    }

    /// <summary>
    /// The type of the third argument picks the overload: an int is a star requirement, a bool is
    /// the spend flag.
    /// </summary>
    public bool CheckResNum(int resID, int num, int starNum) => CheckResNum(resID, (BigInteger)num, starNum);

    public bool CheckResNum(int resID, BigInteger num, int starNum) => CheckResNum(resID, num, false) && CheckMallStar(starNum);

    /// <summary>
    /// The star test comes first and short-circuits, so nothing is spent when the stars are too
    /// few.
    /// </summary>
    public bool CheckResNum(int resID, BigInteger num, int starNum, bool use) => CheckMallStar(starNum) && CheckResNum(resID, num, use);

    public int GetRandomKey() => Masked.NewMask();

    /// <summary>value + add, held within [0, int.MaxValue].</summary>
    internal static int AddFloored(int value, int add) => (int)Math.Clamp((long)value + add, 0, int.MaxValue);

    internal static int ClampToInt(BigInteger value) => (int)BigInteger.Clamp(value, int.MinValue, int.MaxValue);

    /// <summary>
    /// Gold is a BigInteger that may not fit the int result of GetResNum, so asking for it there
    /// logs an error and yields 0. GetGold is the method to read it.
    /// </summary>
    private static int GoldIsNotReadHere()
    {
        Log.Error("金币不能从这里获取");
        return 0;
    }

    /// <summary>
    /// The field is passed by ref so that the save data itself changes. The effect receives the
    /// requested count, not the applied one: 3 held with -5 stores 0 but shows -5.
    /// </summary>
    private static void AddCounter(ref int field, int count, RestId id, bool playEff)
    {
        field = AddFloored(field, count);
        if (playEff) TipsMgr.Inst.SetResEff(id, count);
    }

    private static bool CheckCounter(ref int field, int count, bool isUse)
    {
        if (field < count) return false;
        // No floor is needed for a count of zero or more, because the test above ensures the field
        // covers it.
        if (isUse) field -= count;
        return true;
    }

    private static bool CheckKeys(int held, BigInteger num, bool use, Action<int, bool> add)
    {
        if (held < num) return false;
        // The cast cannot overflow for a positive num, since num is at most held, itself an int.
        // The setter adds a signed amount, hence the minus sign.
        if (use) add(-(int)num, false);
        return true;
    }

    private void SetEach<T>(int[] resID, T[] num, bool playEff) where T : INumberBase<T>
    {
        // Ids and amounts pair by position and stop at the shorter array: three ids with two
        // amounts apply two. Converting to BigInteger loses nothing for int or BigInteger and
        // selects the overload that keeps gold whole.
        for (int i = 0; i < Math.Min(resID.Length, num.Length); i++) SetResNum(resID[i], BigInteger.CreateTruncating(num[i]), playEff);
    }

    /// <summary>
    /// A lookup leaves a missing dictionary as null, whereas GetAllHeroicRoleSave creates it.
    /// </summary>
    private HeroicRoleSave? OwnedHero(int id) =>
        data.HeroicRoleSaveDic is not null && data.HeroicRoleSaveDic.TryGetValue(id, out var hero) ? hero : null;
}
