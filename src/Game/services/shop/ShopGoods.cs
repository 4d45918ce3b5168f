using System.Numerics;
using Engine;

/// <summary>
/// What each shop product grants, shared by the shop's purchases and the store's restore path. Gold in the shop's
/// goods counts minutes of the current chapter's income, in every display and every grant.
/// </summary>
public static class ShopGoods
{
    public const int GoldId = (int)RestId.gold;
    public const int JewelId = (int)RestId.jewel;

    /// <summary>One granted good: a resource (id below 1000) or a weapon id with its count.</summary>
    public readonly record struct Good(int Id, BigInteger Amount);

    /// <summary>The gold a good of <paramref name="minutes"/> minutes of income is worth now.</summary>
    public static BigInteger GoldOf(int minutes) => PlayerDataMgr.Inst.GetShoppingMallRevenue(-1) * minutes;

    /// <summary>The amount a goods cell shows and grants.</summary>
    public static BigInteger AmountOf(int id, int num) => id == GoldId ? GoldOf(num) : num;

    public static bool IsWeapon(int id) => id >= 1000;

    private const string WeaponIconBundle = "weaponicon.ab";

    /// <summary>
    /// Grants a product and returns the goods to show. With <paramref name="pendJewels"/> the jewels wait in the
    /// purchased-jewels counter until the reward overlay closes (a purchase cut off there is credited later);
    /// without it (the restore path) they are added at once. One-time products already owned grant nothing.
    /// </summary>
    public static List<Good> Grant(StoreType type, bool pendJewels)
    {
        var goods = new List<Good>();
        var mgr = PlayerDataMgr.Inst;
        var store = mgr.GetStoreDataSave();
        int value = (int)type;
        switch (type)
        {
            case StoreType.S_FreeAds:
                store.freeAds = true;
                break;
            case StoreType.S_MonthPass:
                var k = StoreConst_DataGetter.GetDataByIndex(0);
                bool starts = MonthlyCardTerm.Buy(store, DataTimeHelp.Now());
                if (k is null) break;
                Give(goods, JewelId, k.MonthCardGetImmediately, pendJewels);
                if (starts)
                {
                    Give(goods, k.MonthCardDailyItemID1, k.MonthCardDailyItemCount1, pendJewels);
                    Give(goods, k.MonthCardDailyItemID2, k.MonthCardDailyItemCount2, pendJewels);
                }
                break;
            case >= StoreType.S_Gift1 and <= StoreType.S_Gift4:
                int pack = value - (int)StoreType.S_Gift1;
                if (store.giftPack[pack]) break;
                store.giftPack[pack] = true;
                if (StoreGiftBag_DataGetter.GetDataByIndex(pack) is not { } row) break;
                for (int i = 0; i < row.giftProbId.Length && i < row.giftProbNum.Length; i++)
                    Give(goods, row.giftProbId[i], row.giftProbNum[i], pendJewels);
                break;
            case >= StoreType.S_jewel_1 and <= StoreType.S_jewel_6:
                int j = value - (int)StoreType.S_jewel_1;
                if (StoreJewel_DataGetter.GetDataByIndex(j) is not { } jewelRow) break;
                Give(goods, JewelId, jewelRow.Jewel + (store.firstBuyGem[j] ? 0 : jewelRow.GiveJewel), pendJewels);
                store.firstBuyGem[j] = true;
                break;
            case >= StoreType.S_RoleExp_1 and <= StoreType.S_RoleExp_3:
                int exp = HeroExpOf(value - (int)StoreType.S_RoleExp_1);
                mgr.SetResNum((int)RestId.Res4, exp, false);
                goods.Add(new Good((int)RestId.Res4, exp));
                break;
        }
        return goods;
    }

    /// <summary>Hero-experience gold of pack <paramref name="pack"/>: the tower's idle experience per minute at the player's floor, for the pack's hours.</summary>
    public static int HeroExpOf(int pack)
    {
        // Before the tower opens there is no rank list: the first floor's rate.
        bool tower = PlayerDataMgr.Inst.data.towerRankData?.robotRankData?.Exists(static e => e.isPlayer) == true;
        int floor = tower ? Math.Max(1, GlobalMethod.Inst.PlayerRankData?.floorLevel ?? 1) : 1;
        float perMinute = TowerOffline_DataGetter.GetDataByIndex(Math.Min(floor, TowerOffline_DataGetter.GetArrayLenth()) - 1)?.Exp ?? 0;
        int hours = StoreExp_DataGetter.GetDataByIndex(pack)?.Exp ?? 0;
        return (int)(perMinute * hours * 60f);
    }

    /// <summary>The icon of a good: a resource's reward icon or a weapon's icon at stage 1.</summary>
    public static Sprite? GetCurrentMoneyIcon(int id)
    {
        if (!IsWeapon(id)) return GlobalMethod.Inst.LoadCurrentIcon(id);
        // The weapon icons ship with the weapon screens; until then a weapon good shows its frame and count.
        if (AssetMgr.Inst.Manifest?.GetAllAssetBundles().Contains(WeaponIconBundle) != true) return null;
        if (WeaponLevel_DataGetter.GetDataBySameID(id, 0) is { } row) return GlobalMethod.GetWeaponIcon(row);
        Log.Error("错误");
        return null;
    }

    /// <summary>The quality (1 to 5) of a good's frame.</summary>
    public static int Quality(int id) => IsWeapon(id)
        ? WeaponLevel_DataGetter.GetDataBySameID(id, 0)?.color ?? 1
        : CurrentMoney_DataGetter.GetDataByID(id)?.Quality ?? 1;

    /// <summary>Colours a good's frame by its quality, one colour per quality from 1.</summary>
    public static void SetWeaponBgIcon(Image frame, int id, Color[] qualities)
    {
        int quality = Quality(id);
        if (quality >= 1 && quality <= qualities.Length) frame.Color = qualities[quality - 1];
    }

    /// <summary>The amount a goods cell shows: a weapon's count as it is, a resource in the short number form.</summary>
    public static string GetCurrentMoneyText(int id, BigInteger amount) =>
        IsWeapon(id) ? amount.ToString(System.Globalization.CultureInfo.InvariantCulture) : GlobalMethod.NumberExtension(amount);

    /// <summary>Credits the purchased jewels still waiting, without the gain effect.</summary>
    public static void CreditPendingJewels()
    {
        var data = PlayerDataMgr.Inst.data;
        if (data.PurchasedJewel <= 0) return;
        PlayerDataMgr.Inst.SetJewel(data.PurchasedJewel, false);
        data.PurchasedJewel = 0;
    }

    private static void Give(List<Good> goods, int id, int num, bool pendJewels)
    {
        var mgr = PlayerDataMgr.Inst;
        if (IsWeapon(id))
        {
            for (int n = 0; n < num; n++) mgr.AddWeapon(id, 1, 4);
            goods.Add(new Good(id, num));
            return;
        }
        var amount = AmountOf(id, num);
        if (id == JewelId && pendJewels) mgr.data.PurchasedJewel += num;
        else mgr.SetResNum(id, amount, false);
        goods.Add(new Good(id, amount));
    }

    /// <summary>The language text that names a product: its pack's or offer's name.</summary>
    public static (int Group, int Position) TitleOf(StoreType type) => type switch
    {
        StoreType.S_FreeAds => (48, 1),
        StoreType.S_MonthPass => (48, 29),
        StoreType.S_Gift4 => (48, 55),
        >= StoreType.S_Gift1 and <= StoreType.S_Gift3 => (48, 38 + (int)type - (int)StoreType.S_Gift1),
        >= StoreType.S_jewel_1 and <= StoreType.S_jewel_6 => (48, 41),
        >= StoreType.S_RoleExp_1 and <= StoreType.S_RoleExp_3 => (39, 4),
        _ => (48, 43),
    };

    /// <summary>A product's name as the player reads it; a jewel pack says how many jewels it holds.</summary>
    public static string NameOf(StoreType type)
    {
        var (group, position) = TitleOf(type);
        string name = LanguageMgr.GetTranstion(group, position);
        if (type is >= StoreType.S_jewel_1 and <= StoreType.S_jewel_6
            && StoreJewel_DataGetter.GetDataByIndex(type - StoreType.S_jewel_1) is { } row)
            return GlobalMethod.NumberExtension(row.Jewel) + " " + name;
        return name;
    }
}
