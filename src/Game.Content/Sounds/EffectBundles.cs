/*
 * Turns each row of the sound table into a bundle holding one synthesised clip. Generate walks the
 * rows, Make picks the recipe by the row's ID, and the finished Synth becomes a clip under the
 * row's sound name. Make builds the three battle loops through MusicBundles and sends every other
 * key to Effect, whose result it levels to a common peak. The table decides what is produced: a
 * key without a row gets no bundle, and a row without a recipe stops the run with an exception.
 */
using Game.Content.Bundles;
using Game.Content.Tables;

namespace Game.Content.Sounds;

/// <summary>
/// The sound effects named by the HuxMusic table, each clip in the bundle of its name: clicks, whooshes, coins,
/// chimes, rising arpeggios for upgrades, fanfares and falls for battle results, hits for attacks, and three
/// battle music loops. Every effect is built from a handful of instruments with its own notes.
/// </summary>
public sealed class EffectBundles : IBundleGenerator
{
    /// <summary>The loudest sample of an effect; the table's volumes set the balance between them.</summary>
    public const float EffectPeak = 0.8f;

    /// <summary>
    /// Make picks the loops by its own arms and does not read this list, so a new loop has to be
    /// entered in both. With no arm in Make its key would fall through to Effect, which has no
    /// recipe for these three.
    /// </summary>
    public static readonly MusicEffType[] MusicLoops = { MusicEffType.M_ArenaBattle, MusicEffType.M_TowerBattle, MusicEffType.M_SceneBattleBG };

    /// <summary>
    /// Steps in semitones from an arpeggio's base note. With base 60, Major gives 60, 64, 67 and
    /// 72, a major chord closed by the octave, and Falling gives 60, 57, 53 and 48, a minor chord
    /// going down.
    /// </summary>
    private static readonly int[] Major = { 0, 4, 7, 12 }, Falling = { 0, -3, -7, -12 };

    /// <summary>
    /// Runs lazily: each clip is synthesised when the caller asks for the next bundle, and a second
    /// enumeration makes them all again. A key with no recipe therefore throws during the
    /// enumeration, after the earlier bundles have been handed out.
    /// </summary>
    public IEnumerable<BundleSource> Generate()
    {
        foreach (var row in SoundTables.Sounds())
        {
            // The cast accepts any number, so an ID that matches no enum member gets past this
            // point and is only caught by the last arm of Effect.
            var clip = Make((MusicEffType)row.ID).ToClip(row.soundName);
            // The clip and its bundle carry the same name from the table, so one name is enough to
            // find both; a change to only one of them would break that.
            yield return new BundleSource(row.soundName, new[] { BundleFile.Clip(clip) });
        }
    }

    /// <summary>
    /// Only the effects are normalised here; the loops are returned as MusicBundles made them. An
    /// effect whose overlapping parts add up to a peak of 1.6, for example, comes down to 0.8, so
    /// adding a part to a recipe does not make its clip peak higher, but it does make the other
    /// parts quieter in proportion.
    /// </summary>
    private static Synth Make(MusicEffType key) => key switch
    {
        MusicEffType.M_ArenaBattle => MusicBundles.Loop(new[] { 57, 57, 65, 64, 57, 57, 65, 67 }, 0.25f, pulse: true),
        MusicEffType.M_TowerBattle => MusicBundles.Loop(new[] { 64, 60, 67, 64, 69, 65, 67, 64 }, 0.28f, pulse: true),
        MusicEffType.M_SceneBattleBG => MusicBundles.Loop(new[] { 69, 65, 67, 64, 69, 65, 60, 64 }, 0.3f, pulse: true),
        _ => Effect(key).Normalize(EffectPeak),
    };

    /// <summary>
    /// Each recipe starts with the length of the clip and chains instruments that add to the same
    /// Synth, each with its own start time first. Parts may overlap: M_replaceRoleWeapon sweeps
    /// from 0 to 0.12 and strikes at 0.1, within a clip of 0.45. When a part is moved later, check
    /// that the length still leaves room for it to ring out. Related keys share a recipe and differ
    /// in pitch, as the unlock sounds do with 60, 64 and 67. The last arm throws, so a forgotten
    /// key is noticed instead of giving a silent clip.
    /// </summary>
    private static Synth Effect(MusicEffType key) => key switch
    {
        MusicEffType.M_Click => new Synth(0.06f).Blip(0f, Wave.Square, 1400f),
        MusicEffType.M_Click_grayBtn => new Synth(0.08f).Blip(0f, Wave.Triangle, 420f),
        MusicEffType.M_Click_Error => new Synth(0.3f).Blip(0f, Wave.Square, 233f).Blip(0.13f, Wave.Square, 185f),
        MusicEffType.M_openUIPanel => new Synth(0.22f).Whoosh(0f, 600f, 3500f, 0.22f),
        MusicEffType.M_CloseUIPanel => new Synth(0.22f).Whoosh(0f, 3500f, 600f, 0.22f),
        MusicEffType.M_OpenRoomUI => new Synth(0.18f).Whoosh(0f, 900f, 2800f, 0.16f).Blip(0.1f, Wave.Sine, 990f),
        MusicEffType.M_OpenWaiterUI => new Synth(0.2f).Whoosh(0f, 700f, 2200f, 0.18f).Blip(0.12f, Wave.Sine, 880f),
        MusicEffType.M_receiveAward => new Synth(0.45f).Coin(0f, 83),
        MusicEffType.M_receiveTechPoint => new Synth(0.45f).Coin(0f, 88),
        MusicEffType.M_BattleVictory_boss => new Synth(1.4f).Arpeggio(0f, Wave.Triangle, 60, Major, 0.12f, chord: true),
        MusicEffType.M_BattleVictory_tower => new Synth(1.4f).Arpeggio(0f, Wave.Triangle, 62, Major, 0.12f, chord: true),
        MusicEffType.M_BattleVictory_arena => new Synth(1.4f).Arpeggio(0f, Wave.Square, 65, Major, 0.1f, chord: true),
        MusicEffType.M_BattleVictory_room => new Synth(1.3f).Arpeggio(0f, Wave.Triangle, 67, new[] { 0, 4, 7, 12, 16 }, 0.08f, chord: true),
        MusicEffType.M_BattleFaill_boss => new Synth(1.2f).Arpeggio(0f, Wave.Saw, 60, Falling, 0.2f, chord: false),
        MusicEffType.M_BattleFaill_tower => new Synth(1.2f).Arpeggio(0f, Wave.Saw, 62, Falling, 0.2f, chord: false),
        MusicEffType.M_BattleFaill_arena => new Synth(1.2f).Arpeggio(0f, Wave.Triangle, 57, Falling, 0.22f, chord: false),
        MusicEffType.M_BattleFaill_room => new Synth(1.1f).Arpeggio(0f, Wave.Saw, 64, new[] { 0, -1, -5 }, 0.24f, chord: false),
        MusicEffType.M_Up => new Synth(0.4f).Arpeggio(0f, Wave.Square, 72, new[] { 0, 4, 7 }, 0.06f, chord: false),
        MusicEffType.M_UpRoomLv => new Synth(0.55f).Arpeggio(0f, Wave.Triangle, 67, Major, 0.07f, chord: false),
        MusicEffType.M_upGoodsShelf => new Synth(0.45f).Arpeggio(0f, Wave.Triangle, 69, new[] { 0, 5, 9 }, 0.07f, chord: false),
        MusicEffType.M_upTime => new Synth(0.5f).Arpeggio(0f, Wave.Sine, 74, new[] { 0, 2, 4, 7 }, 0.06f, chord: false),
        MusicEffType.M_upWaiter => new Synth(0.55f).Arpeggio(0f, Wave.Triangle, 64, new[] { 0, 4, 7, 11 }, 0.07f, chord: false),
        MusicEffType.M_upTechSkillPoint => new Synth(0.5f).Arpeggio(0f, Wave.Sine, 76, new[] { 0, 7, 12 }, 0.08f, chord: false),
        MusicEffType.M_upRoleLvUp => new Synth(0.7f).Arpeggio(0f, Wave.Square, 71, new[] { 0, 4, 7, 12, 16 }, 0.06f, chord: true),
        MusicEffType.M_upSoldierSkill => new Synth(0.4f).Glide(0f, Wave.Sine, 400f, 1200f, 0.35f),
        MusicEffType.M_upRoleSkillUp => new Synth(0.45f).Glide(0f, Wave.Triangle, 500f, 1500f, 0.4f),
        MusicEffType.M_upRoleStarUp => new Synth(1f).Chime(0f, 0.09f, 0.5f, 84, 88, 91, 96),
        MusicEffType.M_TaskTips => new Synth(0.7f).Chime(0f, 0.12f, 0.35f, 79, 84),
        MusicEffType.M_TaskComp => new Synth(1f).Chime(0f, 0.09f, 0.4f, 72, 76, 79, 84),
        MusicEffType.M_bellTower => new Synth(1.8f).Chime(0f, 0.5f, 0.9f, 55, 50),
        MusicEffType.M_unlockRoom => new Synth(0.9f).Unlock(0f, 60),
        MusicEffType.M_unlockSoilder => new Synth(0.9f).Unlock(0f, 64),
        MusicEffType.M_unlockSoldierSkill => new Synth(0.9f).Unlock(0f, 67),
        MusicEffType.M_unlockSystem => new Synth(1.2f).Unlock(0f, 57).Arpeggio(0.45f, Wave.Triangle, 69, Major, 0.08f, chord: true),
        MusicEffType.M_upForger => new Synth(0.5f).Anvil(0f, 86, 1),
        MusicEffType.M_equipStrengthen => new Synth(0.7f).Anvil(0f, 88, 2),
        MusicEffType.M_WeaponSynthesis => new Synth(0.9f).Anvil(0f, 81, 3),
        MusicEffType.M_replaceRoleWeapon => new Synth(0.45f).Whoosh(0f, 4000f, 1200f, 0.12f).Anvil(0.1f, 93, 1),
        MusicEffType.M_ReceiveTaskBox => new Synth(0.9f).BoxOpen(0f, 76),
        MusicEffType.M_openBox1 => new Synth(0.9f).BoxOpen(0f, 72),
        MusicEffType.M_openBox2 => new Synth(0.9f).BoxOpen(0f, 76).Coin(0.45f, 88),
        MusicEffType.M_openBox3 => new Synth(1.1f).BoxOpen(0f, 79).Chime(0.45f, 0.07f, 0.4f, 91, 96),
        MusicEffType.M_startLottey => new Synth(1.2f).Ticks(0f, 14, 1800f),
        MusicEffType.M_BeginBattle => new Synth(0.9f).Drums(0f, 3, 95f),
        MusicEffType.M_beginBattle_roomBoss => new Synth(1.1f).Drums(0f, 4, 70f),
        MusicEffType.M_S1atk => new Synth(0.3f).Whoosh(0f, 5000f, 1200f, 0.1f).Hit(0.07f, 160f),
        MusicEffType.M_S2atk => new Synth(0.3f).Hit(0f, 130f),
        MusicEffType.M_S1skill_1 => new Synth(0.5f).Glide(0f, Wave.Square, 300f, 1400f, 0.25f).Hit(0.22f, 200f),
        MusicEffType.M_S2skill_1 => new Synth(0.6f).Whoosh(0f, 400f, 5000f, 0.3f).Hit(0.28f, 90f),
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "no sound is made for this key"),
    };
}
