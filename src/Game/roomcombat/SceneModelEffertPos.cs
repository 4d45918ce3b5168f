using Engine;

/// <summary>
/// The chapter's scene anchors: where the camera looks at each shop room, its work area, the door, the desks and the
/// enrolment point, and the per-room anchor groups of seats, forges and waiters.
/// </summary>
public sealed class SceneModelEffertPos : Component
{
    public Transform? ShopRoomList, ShopRoomSit, ShopRoomForge, ShopWaiter, upShopRoomLookList;
    /// <summary>Per room its groups of points: child j of child i of the room's entry of <see cref="ShopRoomList"/>.</summary>
    public readonly List<List<List<Transform>>> ShopRoomArr = new();
    public readonly List<List<Transform>> ShopRoomSitList = new();
    public readonly List<List<Transform>> ShopRoomForgeList = new();
    public readonly List<List<Transform>> ShopWaiterList = new();
    public readonly List<List<Transform>> upShopRoomLookArr = new();
    public readonly List<Transform> LookShopRoomPos = new();
    public readonly List<Transform> LookShopRoomworkingArea = new();
    public Transform? LookDoorPos;
    public readonly List<Transform> LookCashDesk = new();
    public Transform? LookEnrollment;
    public Transform? testPos;

    public void OnInit()
    {
        ShopRoomList = Transform.Find("ShopRoomList");
        ShopRoomSit = Transform.Find("ShopRoomSit");
        ShopRoomForge = Transform.Find("ShopRoomForge");
        ShopWaiter = Transform.Find("ShopWaiter");
        upShopRoomLookList = Transform.Find("upShopRoomLookList");
        ShopRoomArr.Clear();
        for (int t = 0; ShopRoomList is not null && t < ShopRoomList.ChildCount; t++)
        {
            var groups = new List<List<Transform>>();
            Grandchildren(ShopRoomList.GetChild(t), groups);
            ShopRoomArr.Add(groups);
        }
        Grandchildren(ShopRoomSit, ShopRoomSitList);
        Grandchildren(ShopRoomForge, ShopRoomForgeList);
        Grandchildren(ShopWaiter, ShopWaiterList);
        Grandchildren(upShopRoomLookList, upShopRoomLookArr);
        Children(Transform.Find("LookShopRoomPos"), LookShopRoomPos);
        Children(Transform.Find("LookShopRoomworkingArea"), LookShopRoomworkingArea);
        Children(Transform.Find("LookCashDesk"), LookCashDesk);
        LookDoorPos = Transform.Find("LookDoorPos");
        LookEnrollment = Transform.Find("LookEnrollment");
        testPos = Transform.Find("testPos");
    }

    /// <summary>The look point of desk <paramref name="index"/>, or none.</summary>
    public Transform? Desk(int index) => index >= 0 && index < LookCashDesk.Count ? LookCashDesk[index] : null;

    private static void Children(Transform? parent, List<Transform> into)
    {
        into.Clear();
        if (parent is null) return;
        for (int i = 0; i < parent.ChildCount; i++) into.Add(parent.GetChild(i));
    }

    private static void Grandchildren(Transform? parent, List<List<Transform>> into)
    {
        into.Clear();
        if (parent is null) return;
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var row = new List<Transform>();
            Children(parent.GetChild(i), row);
            into.Add(row);
        }
    }
}
