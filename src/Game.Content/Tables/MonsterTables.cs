namespace Game.Content.Tables;

/// <summary>
/// The monster kinds, the monsters of each chapter's combat rooms, the room warriors' constants and the rooms'
/// passive and fifth skills. Monster kinds come in series of seven, named by four-digit codes that the models
/// and skill effects carry: 10xx and 11xx are the mobs and bosses of chapter 1, 12xx and 13xx of chapter 2,
/// 14xx and 15xx of the tower.
/// </summary>
public sealed class MonsterTables : ITableGenerator
{
    public const int KindsPerSeries = 7;
    public const int CombatRooms = 9;
    public const int SkillLevels = 5;
    public const int PassiveSkills = 4;

    private static readonly int[] Series = { 10, 11, 12, 13, 14, 15 };

    // Models whose normal attack or skill is a projectile stand back.
    private static readonly int[] Shooters = { 1100, 1101, 1105, 1305 };

    public IEnumerable<TableText> Generate()
    {
        yield return new TableText("Monster", Monsters());
        yield return new TableText("NormalAtk", NormalAttack());
        yield return new TableText("ActiveSkill", RoomSkills());
        foreach (int chapter in new[] { 1, 2 })
        {
            yield return new TableText($"MonsterRoom_{chapter}", Rooms(chapter));
            yield return new TableText($"skill1t4lv1_{chapter}", PassivesLevel1(chapter));
            yield return new TableText($"skill1t4lv2_{chapter}", PassivesLevel2(chapter));
            yield return new TableText($"skill5_{chapter}", FifthSkills(chapter));
        }
    }

    public static int Code(int series, int kind) => series * 100 + kind;

    public static int ChapterMob(int chapter, int kind) => Code(chapter == 1 ? 10 : 12, kind);

    public static int ChapterBoss(int chapter, int kind) => Code(chapter == 1 ? 11 : 13, kind);

    public static int TowerMob(int kind) => Code(14, kind);

    public static int TowerBoss(int kind) => Code(15, kind);

    private static bool IsBossSeries(int series) => series % 2 == 1;

    public static Monster_PropertyBase[] Monsters() =>
        Series.SelectMany(series => Enumerable.Range(0, KindsPerSeries).Select(kind =>
        {
            int code = Code(series, kind);
            bool boss = IsBossSeries(series);
            return new Monster_PropertyBase
            {
                Id = code,
                prefab = $"Monster_{code}",
                bz = $"{(boss ? "boss" : "mob")} {kind + 1} of series {series}",
                atkSoundEffect = SoundTables.ClipOf(MusicEffType.M_S1atk),
                AtkVolume = 0.7f,
                skillSoundEffect = SoundTables.ClipOf(boss ? MusicEffType.M_S2skill_1 : MusicEffType.M_S1skill_1),
                SkillVolume = 0.9f,
                TowerMonsterScale = boss ? 0.9f : 1.2f,
                TowerMonsterPos = new[] { 0f, 0f, 0f },
                TowerMonsterRotate = new[] { 0f, 180f, 0f },
                Offset = new[] { 0f, 0f },
                Scale = boss ? new[] { 3f, 3f } : new[] { 1.6f, 1.6f },
                atkCoe = AttackShare(series, kind),
                atkRange = Shooters.Contains(code) ? 8f : boss ? 3.5f : 2.5f,
                NormalAtkCD = boss ? 2.5f : 2f,
                SkillNeedAtkNum = boss ? 2 : 3,
                SkillAtkCob = boss ? 2f : 1.5f,
                // A mob hits the near row (the far one when nobody stands near) or both; never the far row alone, which early rooms lack.
                skillTargetNum = boss || kind % 2 == 1 ? 3 : 1,
                Bosssize = 1.6f,
                mobssize = 1f,
                SkillRange = boss ? 6f : 4f,
            };
        })).ToArray();

    /// <summary>
    /// A tower monster's attack as a share of its health, set so that it hurts the expected team of its floors as
    /// hard as planned; room monsters give their attack directly and keep a plain share.
    /// </summary>
    private static float AttackShare(int series, int kind) => series switch
    {
        14 => TowerTables.MobAttackShare(kind),
        15 => TowerTables.BossAttackShare(kind),
        _ => IsBossSeries(series) ? 0.05f : 0.12f,
    };

    public static NormalAtk_PropertyBase[] NormalAttack() =>
        new[] { new NormalAtk_PropertyBase { id = 1, cd = 1.6f, defDrop = 20, defBounus = 0.01f } };

    /// <summary>The fifth skill of each shop room, shared by both chapters.</summary>
    public static ActiveSkill_PropertyBase[] RoomSkills() =>
        Enumerable.Range(1, HeroTablesChecks.ShopRooms).Select(room => new ActiveSkill_PropertyBase
        {
            skillID = room,
            bz = $"fifth skill of room {room}",
            skillName = TableTextGroups.Key(TableTextGroups.RoomSkillName, room),
            skillDec = TableTextGroups.Key(TableTextGroups.RoomSkillDesc, room),
            icon = $"heroRoomSkill_{room}",
        }).ToArray();

    private static float ChapterScale(int chapter) => chapter == 1 ? 1f : 6f;

    // The warriors at each combat room of chapter 1 while its fight runs (the average attack and hit points of the
    // melee and archer warriors the rooms bought by then give, as the greedy player's street has them), and the
    // minutes that fight has before the economy could pay for the next room.
    private static readonly (float Hit, float Hp, float Minutes)[] Fights =
    {
        (3f, 17f, 1f), (3f, 17f, 1f), (5f, 16f, 12f), (5f, 45f, 15f), (7f, 80f, 19f),
        (12f, 90f, 19f), (30f, 130f, 24f), (80f, 300f, 22f), (110f, 650f, 12f),
    };

    /// <summary>Warriors standing at a fight at once: one or two while only melee come, more with the archers and the flow.</summary>
    private static readonly float[] Parties = { 1.5f, 1.5f, 4f, 5f, 6f, 7f, 7f, 6f, 6f };

    private static float Party(int room) => Parties[room - 1];

    /// <summary>
    /// The first street's first room is fought only in the tutorial, by its six scripted warriors: its first mob
    /// stands about ten seconds against them, long enough for the camera to get there and watch it fall.
    /// </summary>
    private static readonly (float Hit, float Hp, float Minutes) TutorialFight = (AIGenerator.GuideHit, 32f, 1.6f);

    public static bool IsTutorialRoom(int chapter, int room) => chapter == 1 && room == 1;

    /// <summary>Seconds between two blows of a warrior: the wait, half a second either way, and the blow itself.</summary>
    private const float WarriorBlowSeconds = 2.5f;

    public static int MobsInRoom(int chapter, int room) => room == CombatRooms ? 4 : chapter == 1 && room == 1 ? 2 : 3;

    public static int Quota(int chapter, int room) => (chapter == 1 ? 4 : 6) + 2 * room;

    public static int BossSeconds(int room) => 45 + 5 * room;

    /// <summary>
    /// Each room: its mobs, each a little tougher than the one before, then its boss. The warriors there kill the quota
    /// of mobs in about two thirds of the fight's time (a mob never above three quarters of the boss) and a mob takes about four blows to kill a warrior; the boss
    /// falls to them in under half of its countdown and takes three blows to kill one.
    /// </summary>
    public static MonsterRoom_PropertyBase[] Rooms(int chapter)
    {
        var rows = new List<MonsterRoom_PropertyBase>();
        int level = 0;
        var monsters = Monsters().ToDictionary(m => m.Id);
        for (int room = 1; room <= CombatRooms; room++)
        {
            bool tutorial = IsTutorialRoom(chapter, room);
            var (hit, hp, minutes) = tutorial ? TutorialFight : Fights[room - 1];
            float scale = ChapterScale(chapter);
            float partyDps = (tutorial ? AIGenerator.GuideAiCount : Party(room)) * hit * scale / WarriorBlowSeconds;
            float mobSeconds = minutes * 60f * 0.65f / Quota(chapter, room);
            // A boss is always the room's toughest: a mob takes at most three quarters of its hit points (and a tenth more per row).
            float bossPower = partyDps * BossSeconds(room) * 0.45f;
            int mobs = MobsInRoom(chapter, room);
            for (int j = 0; j <= mobs; j++)
            {
                bool boss = j == mobs;
                int id = boss
                    ? ChapterBoss(chapter, room == CombatRooms ? KindsPerSeries - 1 : (room - 1) % (KindsPerSeries - 1))
                    : ChapterMob(chapter, (room - 1 + j) % KindsPerSeries);
                var monster = monsters[id];
                rows.Add(new MonsterRoom_PropertyBase
                {
                    level = ++level,
                    id = room,
                    monsterId = id,
                    monsterPower = Math.Max(1, (int)MathF.Round(boss ? bossPower : MathF.Min(partyDps * mobSeconds, bossPower * 0.75f) * (1 + 0.1f * j))),
                    monsterHit = Math.Max(1, (int)MathF.Round(boss ? hp * scale / 3 : hp * scale / 4 * (1 + 0.05f * j))),
                    monsterprofit = Array.Empty<float>(),
                    SkillNeedAtkNum = monster.SkillNeedAtkNum,
                    SkillAtkCob = boss ? 2f : 1.5f,
                    skillTargetNum = monster.skillTargetNum,
                    AtFrontCoe = 1f,
                    AtFrontBack = 0.6f,
                    monsterNum = Quota(chapter, room),
                    atkBossTime = BossSeconds(room),
                    mobssize = boss ? 2.6f : 1.8f,
                    monsterDieGetGold = (int)MathF.Round(4 * MathF.Pow(1.3f, room - 1) * (chapter == 1 ? 1 : 5)),
                    awardJewel = chapter == 1 ? 15 + 8 * room : 20 + 10 * room,
                    awardGold = boss ? RoomGold(chapter, room) : Math.Max(1, RoomGold(chapter, room) / 40),
                    RoomXYZ = room,
                });
            }
        }
        return rows.ToArray();
    }

    /// <summary>
    /// The gold of a room's boss (a mob pays a fortieth while the player has no hero): about two minutes of the street's
    /// income when the boss falls, so the fights speed the rooms up without outpacing the street.
    /// </summary>
    public static int RoomGold(int chapter, int room) =>
        (int)Math.Round(40 * Math.Pow(2.6, room - 1) * (chapter == 1 ? 1 : 60) * (room == CombatRooms ? 2 : 1));

    /// <summary>
    /// The four passive skill kinds of a room. Odd rooms send out melee warriors (critical chance, damage reduction,
    /// blocking, attack), even rooms archers (critical chance, dodging, attack speed, attack).
    /// </summary>
    public static int[] PassiveKinds(int room) => room % 2 == 1 ? new[] { 1, 2, 4, 6 } : new[] { 1, 3, 5, 6 };

    private static readonly Dictionary<int, int> PassiveBase = new() { [1] = 3, [2] = 4, [3] = 3, [4] = 5, [5] = 5, [6] = 5 };

    private static int PassiveValue(int chapter, int room, int kind, int level) =>
        (int)MathF.Round(PassiveBase[kind] * (1 + 0.15f * (room - 1)) * (chapter == 1 ? 1f : 1.5f)) * level;

    public static skill1t4lv1_PropertyBase[] PassivesLevel1(int chapter) =>
        Passives(chapter, 1).Select(p => new skill1t4lv1_PropertyBase
        {
            roomId = p.Room, room = p.Remark, skillIndex = p.Index, skillTypeId = p.Kind, skillName = p.Name, skillDec = p.Desc,
            skillDec2 = p.Value, icon = p.Icon, probty = p.Probty, coeff = p.Coeff, upgrade = p.Upgrade,
        }).ToArray();

    public static skill1t4lv2_PropertyBase[] PassivesLevel2(int chapter) =>
        Passives(chapter, 2).Select(p => new skill1t4lv2_PropertyBase
        {
            roomId = p.Room, room = p.Remark, skillIndex = p.Index, skillTypeId = p.Kind, skillName = p.Name, skillDec = p.Desc,
            skillDec2 = p.Value, icon = p.Icon, probty = p.Probty, coeff = p.Coeff, upgrade = p.Upgrade,
        }).ToArray();

    private sealed record Passive(int Room, string Remark, int Index, int Kind, int[] Name, int[] Desc, int[] Value, string Icon,
        int Probty, float Coeff, int Upgrade);

    /// <summary>The rows of both passive-skill levels, which share their layout; level 2 doubles the value.</summary>
    private static IEnumerable<Passive> Passives(int chapter, int level) =>
        Enumerable.Range(1, HeroTablesChecks.ShopRooms).SelectMany(room => PassiveKinds(room).Select((kind, index) => new Passive(
            room,
            $"room {room}",
            index,
            kind,
            TableTextGroups.Key(TableTextGroups.PassiveSkillName, kind),
            TableTextGroups.Key(TableTextGroups.PassiveSkillDesc, kind),
            TableTextGroups.Key(TableTextGroups.PassiveSkillValue, kind),
            $"roomSkill{chapter}_{kind}",
            PassiveValue(chapter, room, kind, level),
            kind == 4 ? 0.05f + 0.05f * level : 0f,
            level == 1 ? (20 + 10 * room) * chapter : 0)));

    /// <summary>
    /// Five levels of each room's fifth skill. Rooms 1-2 give a strong blow or arrow, 3-4 healing and cloaking,
    /// 5 a stunning blow, 6 a weakening mark, 7 a shield, 8 a piercing arrow.
    /// </summary>
    public static skill5_PropertyBase[] FifthSkills(int chapter) =>
        Enumerable.Range(1, HeroTablesChecks.ShopRooms).SelectMany(room => Enumerable.Range(1, SkillLevels).Select(level =>
        {
            int step = level - 1;
            float richer = chapter == 1 ? 1f : 1.2f;
            return new skill5_PropertyBase
            {
                roomId = room,
                level = level,
                upGold = 5 * level * chapter,
                probty = 20 + 5 * step,
                coeff = room switch
                {
                    1 or 2 => MathF.Round((150 + 25 * step) * richer),
                    3 or 4 => 10 + 3 * step,
                    5 => MathF.Round((120 + 20 * step) * richer),
                    6 => 4 + step,
                    7 => 60 - 8 * step,
                    _ => MathF.Round((180 + 30 * step) * richer),
                },
                dizziness = room is 5 or 6 ? 1 + 0.25f * step : 0f,
                conceal = room is 3 or 4 ? 3 + 0.5f * step : 0f,
                QuickLoading = Array.Empty<float>(),
                raiseShieldTime = room == 7 ? 3 + 0.5f * step : 0f,
                InjuryIncreases = room is 5 or 6 ? 10 + 4 * step : 0f,
            };
        })).ToArray();
}
