/// <summary>Resource ids by which rewards, the shop and the panels move resources. 13 to 15 are unused.</summary>
public enum RestId
{
    gold = 1,
    jewel = 2,
    star = 3,
    Res4 = 4,
    Res5 = 5,
    Res6 = 6,
    Res7 = 7,
    Res8 = 8,
    Res9 = 9,
    Res10 = 10,
    Res11 = 11,
    Res12 = 12,
    pass = 16,
}
