/// <summary>A strike candidate with its distance from the strike's centre.</summary>
public readonly struct TargetDis
{
    public readonly float dis;
    public readonly Ai_PVPBattle target;
    // The order the candidate was offered in: equal distances keep it, so a seed gives one result.
    public readonly int order;

    public TargetDis(float dis, Ai_PVPBattle target, int order)
    {
        this.dis = dis;
        this.target = target;
        this.order = order;
    }

    public static int Compare(TargetDis a, TargetDis b)
    {
        int c = a.dis.CompareTo(b.dis);
        return c != 0 ? c : a.order.CompareTo(b.order);
    }
}
