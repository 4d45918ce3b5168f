using System.Numerics;
using static MonsterSkillFx;

/// <summary>
/// The skill effects of the room monsters, chosen by the code in the model's name (the first listed code the name
/// contains wins). Data; <see cref="Ai_Monster"/> places them.
/// </summary>
public static class RoomMonsterSkillFx
{
    private const string LeftHand =
        "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck/Bip001 L Clavicle/Bip001 L UpperArm/Bip001 L Forearm/Bip001 L Hand";

    /// <summary>At the start of the skill; no bone: in the world at the hit point, half a unit down.</summary>
    public static readonly First[] Firsts =
    {
        new("1100", "Monster_1100_skill2", null, Vector3.Zero, null, null),
        new("1103", "Monster_1103_skill", "Bone001", new(-0.267f, 0.241f, 0.006f), Vector3.Zero, null),
        new("1104", "Monster_1104_skill1", RightHand, new(-0.267f, 0.241f, 0.006f), Vector3.Zero, null),
        new("1202", "Monster_1202_skill", "Bone001", new(-5.18f, -0.17f, -0.08f), new(107f, 42.23f, 44.79f), null),
        new("1205", "Monster_1205_skill", "Bone001", new(-0.7f, 0f, 0f), Vector3.Zero, 1f),
        new("1301", "Monster_1301_skill", RightHand + "/Bip001 R Finger1/Bip001 R Finger11/Bip001 R Finger12/Bip001 R Finger1Nub", Vector3.Zero, Vector3.Zero, 1f),
        new("1401", "Monster_1401_skill", RightHand + "/Bone019", new(-3.697f, -0.021f, -0.009f), Vector3.Zero, 1f),
        new("1403", "Monster_1403_skill", RightHand, new(-1.07f, -0.06f, 0.52f), new(-1.948f, -1.278f, -56.138f), 2.5f),
        new("1502", "Monster_1502_skill", LeftHand, Vector3.Zero, Vector3.Zero, 1f),
        new("1505", "Monster_1505_skill", RightHand, new(-0.346f, -0.185f, -0.025f), new(94.1f, 81.6f, -2.744f), 2f),
        new("1404", "Monster_1404_skill", "Bone001", new(-0.324f, -0.052f, 0f), Vector3.Zero, 3.4f),
    };

    /// <summary>At the skill's effect event: made under the effect point, then left in the world (except 1302).</summary>
    public static readonly Second[] Seconds =
    {
        new("1000", "Monster_1000_skill", Vector3.Zero, new(0.99f, -0.48f, 7.39f), 1f),
        new("1001", "Monster_1001_skill", Vector3.Zero, Vector3.Zero, 1f),
        new("1002", "Monster_1002_skill", Vector3.Zero, new(-0.67f, -0.72f, 4.79f), 1f),
        new("1003", "Monster_1003_skill", new(0f, 180f, 0f), Vector3.Zero, 1f),
        new("1004", "Monster_1004_skill", Vector3.Zero, new(0.6f, -2.44f, 7.13f), 1f),
        new("1005", "Monster_1005_skill", Vector3.Zero, new(-0.23f, -2.86f, 6.19f), 2.5f),
        new("1006", "Monster_1006_skill", new(90f, 0f, 0f), Vector3.Zero, 2.5f),
        new("1100", "Monster_1100_skill1", null, Vector3.Zero, 1f, Then.Launch, AtHitPoint: true),
        new("1102", "Monster_1102_skill", new(0f, -90f, 0f), new(0.28f, -2.65f, 7.75f), 1f),
        new("1105", "Monster_1105_skill1", null, Vector3.Zero, 1f, Then.Launch, AtHitPoint: true),
        new("1106", "Monster_1106_skill", new(0f, -245.38f, 0f), new(1.96f, 1.03f, 5.5f), 1f),
        new("1200", "Monster_1200_skill", new(0f, 50f, 0f), new(0f, 0f, 1.32f), 1f),
        new("1201", "Monster_1201_skill", new(0f, -90f, 0f), new(-0.16f, -2.65f, 3.62f), 1f),
        new("1203", "Monster_1203_skill", new(0f, 0f, -90f), new(0f, -0.81f, 4.58f), 1f),
        new("1204", "Monster_1204_skill", new(60f, 90f, 90f), Vector3.Zero, 2f),
        new("1206", "Monster_1206_skill", new(0f, -90f, 0f), new(-0.15f, 0f, 4.1f), 1f),
        new("1302", "Monster_1302_skill", new(115.272f, 15.183f, 12.626f), new(-8.16f, 0.04f, 0.07f), 1.8f, Then.OnBone, Bone: "Bone001"),
        new("1303", "Monster_1303_skill", null, new(0f, -1.17f, 7.04f), 2.5f),
        new("1304", "Monster_1304_skill", new(0f, 180f, 0f), new(0f, 0.98f, 0f), 4f),
        new("1305", "Monster_1305_skill", new(25f, -90f, 0f), new(0.39f, 1.06f, 3.62f), 1.5f, Then.Launch),
        new("1306", "Monster_1306_skill", new(90f, 0f, 0f), new(0f, 0f, 2.26f), 2.5f),
        new("1402", "Monster_1402_skill", new(0f, 90f, 0f), new(1.19f, -1.11f, 1.65f), 1f),
        new("1406", "Monster_1406_skill", new(0f, -90f, 0f), new(-1.77f, -1.43f, 7.18f), 1f),
        new("1504", "Monster_1504_skill", new(62.7f, -64.7f, -61.9f), Vector3.Zero, 2f),
        new("1400", "Monster_1400_skill", new(180f, -60f, 0f), Vector3.Zero, 3f),
        new("1405", "Monster_1405_skill", Vector3.Zero, new(0f, 0f, 7.4f), 2f),
        new("1500", "Monster_1500_skill", new(-50f, 90f, 0f), new(0f, 0.9f, 3.8f), 1f),
        new("1503", "Monster_1503_skill", Vector3.Zero, new(-1.04f, 0f, 5.24f), 2.5f),
        new("1506", "Monster_1506_skill", new(0f, 90f, 0f), new(-0.21f, 0f, 6.02f), 1f),
    };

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
