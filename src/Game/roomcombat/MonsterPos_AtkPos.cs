using Engine;

/// <summary>
/// One table of a room's attack positions (the near or the far markers) and who holds each. Positions are added
/// once, in marker order, and never removed: a freed position gets no holder.
/// </summary>
public sealed class MonsterPos_AtkPos
{
    public readonly Dictionary<Transform, Ai_Battle?> AtkPos = new();
    public readonly List<AiBase_Move> aiList = new();

    // The markers in their order, so walks over the table visit the positions as the scene lists them.
    private readonly List<Transform> _order = new();

    /// <summary>The shown children of <paramref name="pos"/> up to the first hidden one.</summary>
    public MonsterPos_AtkPos(Transform? pos)
    {
        if (pos is null) return;
        for (int i = 0; i < pos.ChildCount; i++)
        {
            var marker = pos.GetChild(i);
            if (!marker.SceneObject.ActiveSelf) break;
            AtkPos[marker] = null;
            _order.Add(marker);
        }
    }

    public int Count => _order.Count;

    /// <summary>The positions that have a holder.</summary>
    public int Taken
    {
        get
        {
            int taken = 0;
            foreach (var m in _order)
                if (AtkPos[m] is not null) taken++;
            return taken;
        }
    }

    public Transform Marker(int i) => _order[i];

    /// <summary>The fighter holding position <paramref name="i"/> in marker order, or none.</summary>
    public Ai_Battle? Holder(int i) => AtkPos[_order[i]];

    public void SetAiCombat(Transform pos, AiBase_Move ai)
    {
        AtkPos[pos] = ai.ai_Battle;
        ai.combatPos = pos;
        aiList.Add(ai);
        RefreshFlag();
    }

    public void WarriorDie(AiBase_Move ai)
    {
        aiList.Remove(ai);
        if (ai.combatPos is { } pos && AtkPos.TryGetValue(pos, out var holder) && holder == ai.ai_Battle && holder is not null)
        {
            AtkPos[pos] = null;
            RefreshFlag();
            return;
        }
        Log.Error("错误");
    }

    /// <summary>Every position free again.</summary>
    public void Clear()
    {
        foreach (var m in _order) AtkPos[m] = null;
        aiList.Clear();
    }

    public Transform? GetAiCombatNullPos()
    {
        foreach (var m in _order)
            if (AtkPos[m] is null) return m;
        return null;
    }

    public Transform? GetAiCombatNullPos(Ai_Battle ai, out Ai_Battle? ai2)
    {
        foreach (var m in _order)
            if (AtkPos[m] == ai)
            {
                ai2 = ai;
                return m;
            }
        ai2 = null;
        return GetAiCombatNullPos();
    }

    public Ai_Battle? GetCombatAi()
    {
        foreach (var m in _order)
            if (AtkPos[m] is { } holder) return holder;
        return null;
    }

    public static void RefreshFlag()
    {
        if (!RoomMgrController.HasInstance) return;
        RoomMgrController.Inst.SetFlagText_left();
        RoomMgrController.Inst.SetFlagText_Right();
    }
}
