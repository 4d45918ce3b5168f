/*
 * Dresses a room model with extra pieces listed in a table per room. AddLevelExtras takes the
 * room's entries in order, finds each parent through Find, makes the piece, poses it and, where
 * the entry asks for it, removes another object's mesh renderer. Rooms 6 and 7 then need a step of
 * their own. ExtraPose reads the same table without making anything, so a changed entry affects
 * both.
 */
using System.Numerics;
using Engine;

/// <summary>The level extras of the room models: pieces added once to a level model, a child or the ground.</summary>
public sealed partial class RoomModelLvCol
{
    /// <summary>Where an extra goes: a level model, a child of the model, or the ground.</summary>
    private enum At { LevelModel, Child, Ground }

    /// <summary>
    /// Without a Position the extra sits at its parent's origin, and without an Euler it is
    /// unrotated. Index is ignored for the ground. The stripped object need not be the parent:
    /// Room2_lv3 goes under level model 6 but strips level model 4.
    /// </summary>
    private readonly record struct Extra(string Asset, At Parent, int Index, Vector3? Position = null, Vector3? Euler = null,
        At? Stripped = null, int StrippedIndex = 0);

    /// <summary>
    /// The index is the room id less one, so room 3 reads case 2.
    /// </summary>
    private static Extra[] ExtrasOf(int roomIndex) => roomIndex switch
    {
        0 => new Extra[]
        {
            new("Room1_lv4", At.LevelModel, 3, Stripped: At.LevelModel, StrippedIndex: 3),
            new("Room1_lv0", At.Ground, 0, new Vector3(-56.43f, 0.64f, 58.87f), new Vector3(0f, 180f, 90f)),
            new("Room1_lv0_2", At.Ground, 0, new Vector3(-49.34f, 8.22f, 72.96f), new Vector3(-90f, 0f, -5f)),
            new("Room1_lv5", At.LevelModel, 4, Stripped: At.LevelModel, StrippedIndex: 4),
            new("Room1_R2_lv3", At.LevelModel, 2, Stripped: At.LevelModel, StrippedIndex: 2),
        },
        1 => new Extra[] { new("Room2_lv3", At.LevelModel, 6, Stripped: At.LevelModel, StrippedIndex: 4) },
        2 => new Extra[]
        {
            new("Room3_lv3", At.Child, 3, KeepPosition),
            new("Room3_Lv4", At.Child, 4, new Vector3(-0.24f, 0.23f, 0.01f), new Vector3(0f, -85.28f, 0f), At.LevelModel, 3),
            new("Room3_Lv6", At.Child, 6, KeepPosition),
        },
        3 => new Extra[]
        {
            new("Room4_lv3", At.Child, 3, Stripped: At.Child, StrippedIndex: 3),
            new("Room4_lv4", At.Child, 4, new Vector3(-0.00087f, 0.00011f, -0.00053f)),
            new("Room4_lv6", At.Child, 6, new Vector3(0f, -5.13f, 0f), new Vector3(0f, 180f, 0f)),
        },
        4 => new Extra[]
        {
            new("Room5_lv3", At.Child, 3, new Vector3(-32.73f, -0.01477003f, -56.486f)),
            new("Room5_lv5", At.Child, 5, Stripped: At.LevelModel, StrippedIndex: 4),
        },
        5 => new Extra[] { new("Room6_lv1", At.Child, 1), new("Room6_lv4", At.Child, 4), new("Room6_lv9", At.Child, 9) },
        6 => new Extra[]
        {
            new("Room7_lv0_l1", At.Ground, 0, new Vector3(-136.81f, 0f, -15.47f)),
            new("Room7_LV3", At.Child, 3), new("Room7_LV4", At.Child, 4), new("Room7_lv6", At.Child, 6),
        },
        7 => new Extra[] { new("Room8_lv3", At.Child, 3), new("Room8_lv5", At.Child, 5) },
        _ => Array.Empty<Extra>(),
    };

    /// <summary>The fixed pose the extra <paramref name="asset"/> of room <paramref name="roomId"/> is given under its parent, if any.</summary>
    public static (Vector3? Position, Vector3? Euler) ExtraPose(int roomId, string asset)
    {
        // The name match is case-sensitive. The NaN marker is turned into null, so room 3 with
        // Room3_lv3 gives (null, null), just like an unknown asset.
        foreach (var x in ExtrasOf(roomId - 1))
            if (x.Asset == asset) return (x.Position is { } p && float.IsNaN(p.X) ? null : x.Position, x.Euler);
        return (null, null);
    }

    /// <summary>Marks an extra that keeps the position its asset gives it.</summary>
    private static readonly Vector3 KeepPosition = new(float.NaN);

    private Transform? Find(At where, int index) => where switch
    {
        At.LevelModel => index >= 0 && index < roomLvModel.Count ? roomLvModel[index] : null,
        At.Child => index >= 0 && index < Transform.ChildCount ? Transform.GetChild(index) : null,
        _ => Ground,
    };

    private void AddLevelExtras()
    {
        int roomIndex = RoomId - 1;
        foreach (var x in ExtrasOf(roomIndex))
        {
            var parent = Find(x.Parent, x.Index);
            // The parent is tested first, so no piece is made without a place to go, and a skipped
            // entry does not stop the rest.
            if (parent is null || Make(x.Asset) is not { } extra) continue;
            // Read before the pose is overwritten, since a KeepPosition entry gets it back.
            var own = extra.LocalPosition;
            extra.SetParent(parent, false);
            extra.LocalRotation = x.Euler is { } e ? EulerAngles.ToQuaternion(e) : Quaternion.Identity;
            extra.LocalPosition = x.Position is { } p ? float.IsNaN(p.X) ? own : p : Vector3.Zero;
            // Only the renderer goes, not its object, which may be the extra's own parent, as with
            // Room1_lv4.
            if (x.Stripped is { } s && Find(s, x.StrippedIndex) is { } stripped && stripped.SceneObject.GetComponent<MeshRenderer>() is { } r)
                SceneObject.Destroy(r);
            // Index 1 singles out Room6_lv1 among this room's three extras.
            if (roomIndex == 5 && x.Index == 1) ReplaceRoom6Sign(extra);
            // Room 7 hides the ground's first two children; the comparison keeps the new extra
            // visible if it is itself one of them.
            if (roomIndex == 6 && x.Parent == At.Ground && Ground is { } ground)
                for (int i = 0; i < 2 && i < ground.ChildCount; i++)
                    if (ground.GetChild(i) != extra) ground.GetChild(i).SceneObject.SetActive(false);
        }
    }

    /// <summary>Room 6: level model 0's child 5 gives its child 0 to the extra and goes.</summary>
    private void ReplaceRoom6Sign(Transform extra)
    {
        if (roomLvModel.Count == 0 || roomLvModel[0].ChildCount <= 5) return;
        var old = roomLvModel[0].GetChild(5);
        // Moved out first, because destroying the old object would take its children with it.
        if (old.ChildCount > 0) old.GetChild(0).SetParent(extra, true);
        SceneObject.Destroy(old.SceneObject);
    }
}
