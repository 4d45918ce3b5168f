/// <summary>The shop's products; the value is also the row of the product in the store-identifier table.</summary>
public enum StoreType
{
    S_FreeAds = 0,
    S_MonthPass = 1,
    S_GatePass = 2,
    S_Gift1 = 3,
    S_Gift2 = 4,
    S_Gift3 = 5,
    S_Gift4 = 6,
    S_jewel_1 = 7,
    S_jewel_2 = 8,
    S_jewel_3 = 9,
    S_jewel_4 = 10,
    S_jewel_5 = 11,
    S_jewel_6 = 12,
    S_RoleExp_1 = 13,
    S_RoleExp_2 = 14,
    S_RoleExp_3 = 15,
    _null = 16,
}
