using System.Numerics;
using Engine;

/// <summary>
/// The flag on the door of the room under attack: how many of its far (archer, left) and near (melee, right)
/// attack positions are taken, in white while one is free and in red when the side is full.
/// </summary>
public sealed class RoomFlag : Component
{
    public const string AssetName = "flag";
    public const int BossRoom = 8;

    public Text? leftText, rightText;
    public Transform? leftFlagTrans, rightlagTrans;
    public SceneObject? leftFlagObj, rightlagObj;

    /// <summary>
    /// Taken and total attack positions of the current room battle, far (true) or near (false); the room battle
    /// answers it. Without an answer the flag keeps what it shows.
    /// </summary>
    public static Func<bool, (int Taken, int Total)>? PositionCounts;

    private static int CombatIndex => PlayerDataMgr.Inst.GetCurCamabtRoomIndex(-1);

    public void OnInit()
    {
        if (leftText is not null) leftText.Value = "0/10";
        if (rightText is not null) rightText.Value = "0/10";
        int c = CombatIndex;
        bool left = c > 1;
        leftFlagObj?.SetActive(left);
        leftFlagTrans?.SceneObject.SetActive(left);
        bool boss = c == BossRoom;
        if (leftFlagTrans is not null) leftFlagTrans.LocalPosition = boss ? new Vector3(5.7f, -3.7f, -2.8f) : new Vector3(-0.02f, -3.69f, 6.3f);
        if (rightlagTrans is not null) rightlagTrans.LocalPosition = boss ? new Vector3(-8.6f, -3.99f, -1.49f) : new Vector3(1.78f, -3.99f, -8.59f);
    }

    public void SetFlagText_left()
    {
        if (PositionCounts is { } counts) SetCount(leftText, counts(true));
    }

    public void SetFlagText_Right()
    {
        if (PositionCounts is { } counts) SetCount(rightText, counts(false));
    }

    /// <summary>One side's count: white while a position is free, red when all are taken.</summary>
    /// <remarks>The texts are made once per count: the flag is set again whenever a warrior takes or leaves a position.</remarks>
    public static void SetCount(Text? text, (int Taken, int Total) count)
    {
        if (text is null) return;
        if (!s_counts.TryGetValue(count, out var value))
        {
            var (t, n) = count;
            value = string.Format(System.Globalization.CultureInfo.InvariantCulture,
                t < n ? "<color=#FFFFFF>{0}/{1}</color>" : "<color=#FF0000>{0}/{1}</color>", t, n);
            if (s_counts.Count < 1024) s_counts[count] = value;
        }
        text.Value = value;
    }

    private static readonly Dictionary<(int Taken, int Total), string> s_counts = new();
}
