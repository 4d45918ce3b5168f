using System.Numerics;
using Engine;
using Vexlor;

/// <summary>
/// The gear on a warrior model: up to four pieces (helmet, armour, shield, weapon) from the pools, each hung on the
/// model's node of the same name as its template's parent; the base parts a piece covers are hidden. It keeps the
/// list of every renderer of the body and the worn gear for the fighters' flashes.
/// </summary>
public sealed class BodyPartsCol : Component
{
    public const int Slots = 4;
    private const int GearRendererRoom = 16;

    public List<SceneObject?> BodyInit = new();
    public List<SceneObject?> BodyInit2 = new();
    public List<SceneObject?> head_obj = new();
    public SceneObject? clothesInit_obj;
    public List<SceneObject?> barde_obj = new();
    public List<SceneObject?> shield_obj = new();
    public List<SceneObject?> sword_obj = new();
    public AiBase_Move? aiBase;
    public readonly List<MeshRenderer> curBodyAllMater = new();
    public int[] bodyItemIndex = { -1, -1, -1, -1 };
    /// <summary>The gear object worn per slot (the generator hands them back with the warrior).</summary>
    public Transform?[] bodyItems = new Transform?[Slots];
    public readonly Dictionary<string, Transform> Bone_Arr = new(StringComparer.Ordinal);

    private static readonly string[] s_melee = { "warrior1_head", "warrior1_barde", "warrior1_shield", "warrior1_sword" };
    private static readonly string[] s_archer = { "warrior2_head", "warrior2_barde", "warrior2_shield", "warrior2_sword" };
    private static readonly int[] s_meleeShown = { 0, 2, 4 }, s_archerShown = { 0, 3, 4 };
    // Piece names by kind, slot and index, made once each: gear is put on at every sale.
    private static readonly Dictionary<(bool, int, int), string> s_pieceNames = new();
    // Shared scratch: a list of each warrior's own would be made anew with every copy of the model.
    private static readonly List<MeshRenderer> s_removed = new();

    /// <summary>The node a slot's piece hangs on when the template names none.</summary>
    public static readonly string[] SlotNodes = { "Head", "Body", "HandL", "HandR" };

    public Transform?[] bodyItem_pool => bodyItems;

    // The kind of a model worn without a walking character (a battle soldier's).
    private bool _melee = true;

    private bool Melee => aiBase?.MeleeWarr ?? _melee;

    public void Init(AiBase_Move ai) => Init(ai, ai.MeleeWarr);

    /// <summary>Gear for a model that no walking character wears (a soldier of a hero battle).</summary>
    public void Init(bool melee) => Init(null, melee);

    private void Init(AiBase_Move? ai, bool melee)
    {
        curBodyAllMater.Clear();
        aiBase = ai;
        _melee = melee;
        for (int s = 0; s < Slots; s++) bodyItemIndex[s] = -1;
        Array.Clear(bodyItems);
        clothesInit_obj?.SetActive(true);
        Bone_Arr.Clear();
        if (Transform.ChildCount > 0) CollectBones(Transform.GetChild(0));
        var parts = Melee ? BodyInit : BodyInit2;
        int[] shown = Melee ? s_meleeShown : s_archerShown;
        for (int i = 0; i < parts.Count; i++) parts[i]?.SetActive(Array.IndexOf(shown, i) >= 0);
        Ai_Monster.CollectRenderers(Transform, curBodyAllMater);
        // Room for the gear's renderers, so that dressing at a sale does not grow the list.
        curBodyAllMater.EnsureCapacity(curBodyAllMater.Count + GearRendererRoom);
    }

    private void CollectBones(Transform node)
    {
        Bone_Arr.TryAdd(node.Name, node);
        // A copied model's nodes hold no room for gear: make it now, not at the sale that dresses it.
        node.EnsureChildCapacity(node.ChildCount + 1);
        for (int i = 0; i < node.ChildCount; i++) CollectBones(node.GetChild(i));
    }

    /// <summary>The pooled name of gear piece <paramref name="index"/> in slot <paramref name="slot"/> for this warrior's kind.</summary>
    public string PieceName(int slot, int index)
    {
        var key = (Melee, slot, index);
        if (!s_pieceNames.TryGetValue(key, out var name)) s_pieceNames[key] = name = (Melee ? s_melee : s_archer)[slot] + "_" + index;
        return name;
    }

    public void SetBodyItem(int slot, int index)
    {
        if (slot < 0 || slot >= Slots || index < 0)
        {
            Log.Error($"No gear slot {slot} index {index}.");
            return;
        }
        CoverBaseParts(slot, index);
        var piece = PoolMgr.Inst.Spawn(PieceName(slot, index));
        if (bodyItems[slot] is { } old && EngineObject.Exists(old))
        {
            RemoveRenderers(old);
            old.SetParent(PoolMgr.Inst.Transform, true);
            PoolMgr.Inst.Despawn(old);
        }
        bodyItems[slot] = null;
        bodyItemIndex[slot] = index;
        if (piece is null) return;
        bodyItems[slot] = piece;
        var node = Node(slot, index);
        piece.SetParent(node ?? clothesInit_obj?.Transform.Parent ?? Transform, false);
        piece.LocalPosition = Vector3.Zero;
        piece.LocalRotation = Quaternion.Identity;
        piece.LocalScale = Vector3.One;
        Ai_Monster.CollectRenderers(piece, curBodyAllMater);
    }

    /// <summary>
    /// The model's node that a piece binds to: the node named like the parent of the template piece on the
    /// reference model of this kind, else the slot's usual node.
    /// </summary>
    private Transform? Node(int slot, int index)
    {
        var reference = AIGenerator.HasInstance ? AIGenerator.Inst.GetWarriorBaseModel(Melee) : null;
        var list = reference is null ? null : slot switch { 0 => reference.head_obj, 1 => reference.barde_obj, 2 => reference.shield_obj, _ => reference.sword_obj };
        string name = list is not null && index < list.Count && list[index]?.Transform.Parent is { } p ? p.Name : SlotNodes[slot];
        if (Bone_Arr.TryGetValue(name, out var node)) return node;
        Log.Error("Bone not found: " + name);
        return null;
    }

    /// <summary>Hands every worn piece back to its pool (before the model goes back to its own).</summary>
    public void ReturnGear()
    {
        var pools = PoolMgr.Inst;
        for (int s = 0; s < bodyItems.Length; s++)
        {
            if (bodyItems[s] is not { } item) continue;
            item.SetParent(pools.Transform, true);
            pools.Despawn(item);
            bodyItems[s] = null;
        }
    }

    private void CoverBaseParts(int slot, int index)
    {
        if (slot == (int)bodyItem.armet)
        {
            if (Melee && index > 0) Show(BodyInit, 0, false);
            return;
        }
        if (slot != (int)bodyItem.barde) return;
        var parts = Melee ? BodyInit : BodyInit2;
        for (int i = 1; i <= 3; i++) Show(parts, i, false);
        if (Melee)
        {
            if (index == 1) Show(BodyInit, 3, true);
            if (index == 0) Show(BodyInit, 1, true);
        }
        else
        {
            if (index is 2 or 3) Show(BodyInit2, 2, true);
            if (index is 0 or 1) Show(BodyInit2, 1, true);
        }
        clothesInit_obj?.SetActive(false);
    }

    private static void Show(List<SceneObject?> parts, int i, bool on)
    {
        if (i < parts.Count) parts[i]?.SetActive(on);
    }

    private void RemoveRenderers(Transform piece)
    {
        s_removed.Clear();
        Ai_Monster.CollectRenderers(piece, s_removed);
        foreach (var r in s_removed) curBodyAllMater.Remove(r);
        s_removed.Clear();
    }
}
