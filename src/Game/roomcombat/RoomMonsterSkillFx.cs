using System.Numerics;
using static MonsterSkillFx;

/// <summary>
/// The skill effects of the room monsters, chosen by the code in the model's name (the first listed code the name
/// contains wins). Data; <see cref="Ai_Monster"/> places them.
/// </summary>
public static class RoomMonsterSkillFx
{
    /// <summary>
    /// At the start of the skill; no bone: in the world at the hit point, half a unit down. The room's placements are
    /// the battle's with a few of their own.
    /// </summary>
    public static readonly First[] Firsts = Compose(MonsterSkillFx.Firsts, f => f.Code, new First[]
    {
        new("1103", "Monster_1103_skill", "Bone001", new(-0.267f, 0.241f, 0.006f), Vector3.Zero, null),
        new("1104", "Monster_1104_skill1", RightHand, new(-0.267f, 0.241f, 0.006f), Vector3.Zero, null),
        new("1205", "Monster_1205_skill", "Bone001", new(-0.7f, 0f, 0f), Vector3.Zero, 1f),
        new("1301", "Monster_1301_skill", RightHand + "/Bip001 R Finger1/Bip001 R Finger11/Bip001 R Finger12/Bip001 R Finger1Nub", Vector3.Zero, Vector3.Zero, 1f),
        new("1401", "Monster_1401_skill", RightHand + "/Bone019", new(-3.697f, -0.021f, -0.009f), Vector3.Zero, 1f),
        new("1502", "Monster_1502_skill", LeftHand, Vector3.Zero, Vector3.Zero, 1f),
        new("1404", "Monster_1404_skill", "Bone001", new(-0.324f, -0.052f, 0f), Vector3.Zero, 3.4f),
    });

    /// <summary>At the skill's effect event: made under the effect point, then left in the world (except 1302).</summary>
    public static readonly Second[] Seconds = Compose(MonsterSkillFx.Seconds, s => s.Code, new Second[]
    {
        new("1002", "Monster_1002_skill", Vector3.Zero, new(-0.67f, -0.72f, 4.79f), 1f),
        new("1005", "Monster_1005_skill", Vector3.Zero, new(-0.23f, -2.86f, 6.19f), 2.5f),
        new("1006", "Monster_1006_skill", new(90f, 0f, 0f), Vector3.Zero, 2.5f),
        new("1304", "Monster_1304_skill", new(0f, 180f, 0f), new(0f, 0.98f, 0f), 4f),
        new("1400", "Monster_1400_skill", new(180f, -60f, 0f), Vector3.Zero, 3f),
        new("1405", "Monster_1405_skill", Vector3.Zero, new(0f, 0f, 7.4f), 2f),
        new("1500", "Monster_1500_skill", new(-50f, 90f, 0f), new(0f, 0.9f, 3.8f), 1f),
        new("1503", "Monster_1503_skill", Vector3.Zero, new(-1.04f, 0f, 5.24f), 2.5f),
        new("1506", "Monster_1506_skill", new(0f, 90f, 0f), new(-0.21f, 0f, 6.02f), 1f),
    });

    /// <summary>The battle's rows with the room's own in place of those of the same code, and the room's new ones after.</summary>
    private static T[] Compose<T>(T[] battle, Func<T, string> code, T[] own)
    {
        var mine = own.ToDictionary(code);
        var rows = battle.Select(r => mine.TryGetValue(code(r), out var o) ? o : r).ToList();
        rows.AddRange(own.Where(o => !battle.Any(r => code(r) == code(o))));
        return rows.ToArray();
    }

    private const string LeftHand =
        "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck/Bip001 L Clavicle/Bip001 L UpperArm/Bip001 L Forearm/Bip001 L Hand";

    public const string Shot1101 = "Monster_1101_skill1";
    public static readonly Vector3 Shot1101Local = new(0.036f, -1.123f, 2.341f);
    public const string Blow1104 = "Monster_1104_skill2";
    public static readonly Vector3 Blow1104Local = new(0.79f, 0.71f, 5.43f);
    public static readonly Second Mark1105 = new("1105", "Monster_1105_skill2", null, new(-0.17f, -1.14f, 2.01f), 1f);
    public const string Land1100 = "Monster_1100_skill3";
    public const string Land1101 = "Monster_1101_skill2";

    public static First? FirstFor(string model) => Find(Firsts, model, f => f.Code);

    public static Second? SecondFor(string model) => Find(Seconds, model, s => s.Code);

    private static T? Find<T>(T[] table, string model, Func<T, string> code) where T : struct
    {
        foreach (var row in table)
            if (model.Contains(code(row), StringComparison.Ordinal)) return row;
        return null;
    }

    /// <summary>Every effect template the room monsters name.</summary>
    public static IEnumerable<string> Names() =>
        Firsts.Select(f => f.Name).Concat(Seconds.Select(s => s.Name))
            .Concat(new[] { Shot1101, Blow1104, Mark1105.Name, Land1100, Land1101 }).Distinct();
}
