using Engine;
using Vexlor;

/// <summary>How both room fighters pick their next attack and set the wait after it.</summary>
public static class AttackChoice
{
    /// <summary>
    /// −1 while the monster is dead (the fighter asks again next frame); else the skill chosen (1 to 5), each with a
    /// chance of its <c>probty</c> out of the total + 100, or 0 for a normal attack.
    /// </summary>
    public static int Choose(Ai_Battle f, List<(int skill, int chance)> candidates)
    {
        if (f.ai?.ai_Monster is not { m_die: false } m || !Engine.EngineObject.Exists(m)) return -1;
        f.beginAtk = true;
        candidates.Clear();
        Add(candidates, 1, f.skill1_proper);
        Add(candidates, 2, f.skill2_proper);
        Add(candidates, 3, f.skill3_proper);
        Add(candidates, 4, f.skill4_proper);
        Add(candidates, 5, f.skill5_proper);
        int total = 0;
        foreach (var c in candidates) total += c.chance;
        return Pick(candidates, GameRandom.Range(0, total + 100));
    }

    /// <summary>The first candidate whose running sum of chances reaches <paramref name="roll"/>; 0 when none does.</summary>
    public static int Pick(List<(int skill, int chance)> candidates, int roll)
    {
        int sum = 0;
        foreach (var (skill, chance) in candidates)
        {
            sum += chance;
            if (sum >= roll) return skill;
        }
        return 0;
    }

    private static void Add(List<(int, int)> into, int skill, skill5_PropertyBase? row)
    {
        if (row is not null) into.Add((skill, row.probty));
    }

    /// <summary>The attack is over: the next one after the row's wait, give or take half a second (shrunk by the attack-speed bonus).</summary>
    public static void Over(Ai_Battle f, float atkSpeed)
    {
        f.beginAtk = false;
        float r = GameRandom.Range(-0.5f, 0.5f);
        f.atkCD = (f.normalAtk_proper?.cd ?? 1f) + r * (1f - atkSpeed / 100f);
    }
}
