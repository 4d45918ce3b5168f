/*
 * Checks how the audio manager picks a clip, a volume and a source in a booted game. Background
 * music, effects and panel sounds have separate sources, and 3D effects play on a source supplied
 * by the caller. Sounds are requested by a key into the music table or by clip name, and the
 * player's switches decide whether effects play and at what volume music runs. AssertPlaying
 * compares clip, volume and playing state together.
 */
using Engine;
using Game.Tests.Support;

namespace Game.Tests.framework.audio;

public class AudioMgrTests
{
    private static AudioMgr Audio => AudioMgr.Inst;

    /// <summary>
    /// The live settings object: changing a switch here affects the next play call.
    /// </summary>
    private static GameSetting Switches => PlayerDataMgr.Inst.GetGameSetting();

    [Theory]
    [InlineData(MusicEffType.M_Click)]
    [InlineData(MusicEffType.M_unlockRoom)]
    [InlineData(MusicEffType.M_S1atk)]
    public void A_key_plays_its_rows_clip_at_the_rows_volume_as_an_effect_and_as_a_panel_sound(MusicEffType key)
    {
        using var game = TestGame.Boot();
        // The numeric value of a key is its row index in the table, so reordering either one
        // changes which sound a key plays.
        var row = HuxMusic_DataGetter.GetArray()[(int)key];

        Audio.PlayMusicEff(key);
        AssertPlaying(Audio.defaultEffectAudioSource!, row.soundName, row.volume);
        Audio.PlayPanelMusic(key);
        AssertPlaying(Audio.openUIAudioSource!, row.soundName, row.volume);
        Audio.StopPanelMusic();
        Assert.False(Audio.openUIAudioSource!.IsPlaying);
        Assert.DoesNotContain(game.Errors, e => e.Contains(row.soundName));
    }

    [Fact]
    public void With_effects_off_nothing_is_played_or_loaded_and_music_off_keeps_the_music_at_volume_0()
    {
        using var game = TestGame.Boot();
        var scene = new SceneObject("stall").AddComponent<AudioSource>();
        Switches.isEffectOn = false;
        Audio.PlayMusicEff(MusicEffType.M_Click);
        Audio.PlayMusicEff("click", 1f);
        Audio.PlayMusicEff3D("click", scene);
        Audio.PlayPanelMusic(MusicEffType.M_openUIPanel);
        Assert.False(Audio.defaultEffectAudioSource!.IsPlaying || Audio.openUIAudioSource!.IsPlaying || scene.IsPlaying);
        // The empty clip cache shows that the effects were skipped before loading, not merely
        // muted.
        Assert.Empty(Audio.allMusicDictionary);

        Switches.isMusicOn = false;
        Audio.PlayMusicBG("Chapter1_BGM", 0.6f, true);
        // Music differs from effects: switched off, it still loads and plays, at volume 0. The
        // test calls play again after switching it on, which brings the volume to 0.6.
        AssertPlaying(Audio.defaultBGAudioSource!, "Chapter1_BGM", 0f);
        Switches.isMusicOn = true;
        Audio.PlayMusicBG("Chapter1_BGM", 0.6f, true);
        AssertPlaying(Audio.defaultBGAudioSource!, "Chapter1_BGM", 0.6f);
        Assert.True(Audio.defaultBGAudioSource!.Loop);
    }

    [Fact]
    public void A_key_beyond_the_table_plays_nothing_and_logs_nothing()
    {
        using var game = TestGame.Boot();
        // The array length is one past the last valid index, the smallest key without a row.
        var beyond = (MusicEffType)HuxMusic_DataGetter.GetArray().Length;
        int logged = game.Logs.Count;

        Audio.PlayMusicEff(beyond);
        Audio.PlayPanelMusic(beyond);
        Audio.PlayMusicBG(beyond);

        Assert.False(Audio.defaultEffectAudioSource!.IsPlaying || Audio.openUIAudioSource!.IsPlaying || Audio.defaultBGAudioSource!.IsPlaying);
        Assert.Equal(logged, game.Logs.Count);
    }

    [Fact]
    public void Paused_music_takes_a_new_clip_silently_until_resumed_and_pausing_effects_reaches_callers_sources()
    {
        using var game = TestGame.Boot();
        Audio.PlayMusicBG(MusicEffType.M_SceneBattleBG);
        Audio.PauseBG();
        // While paused, the new clip is assigned but does not start; resuming plays this clip, not
        // the one that was paused. This call passes no volume and ends up at 1.
        Audio.PlayMusicBG("Chapter2_BGM", true);
        Assert.Equal("Chapter2_BGM", Audio.defaultBGAudioSource!.Clip?.Name);
        Assert.False(Audio.defaultBGAudioSource.IsPlaying);
        Audio.ResumBG();
        AssertPlaying(Audio.defaultBGAudioSource, "Chapter2_BGM", 1f);

        var scene = new SceneObject("forge").AddComponent<AudioSource>();
        // The 3D call keeps the volume the caller has set, here 0.3.
        scene.Volume = 0.3f;
        Audio.PlayMusicEff3D("upforger", scene);
        AssertPlaying(scene, "upforger", 0.3f);
        Audio.PauseEffect();
        Assert.True(scene.IsPaused);
        // The effect pause also holds for later requests: a new effect does not start.
        Audio.PlayMusicEff(MusicEffType.M_Click);
        Assert.False(Audio.defaultEffectAudioSource!.IsPlaying);
        Audio.ResumAll();
        // Resuming sets the caller's source to volume 1 and does not bring back its earlier 0.3.
        AssertPlaying(scene, "upforger", 1f);
    }

    [Fact]
    public void A_clip_without_a_bundle_is_reported_on_every_call_and_an_effect_also_names_it()
    {
        using var game = TestGame.Boot();
        game.Logs.Clear();
        // Called twice to show that a failed load is not remembered: both calls log the load line
        // and then the bare name, giving two of each.
        Audio.PlayMusicEff("nosuchsound", 1f);
        Audio.PlayMusicEff("nosuchsound", 1f);
        Assert.Equal(2, game.Errors.Count(e => e == "加载音效失败：nosuchsound"));
        Assert.Equal(2, game.Errors.Count(e => e == "nosuchsound"));
        Assert.False(Audio.defaultEffectAudioSource!.IsPlaying);

        // Music, and an effect on a caller's source, give only the load line.
        game.Logs.Clear();
        Audio.PlayMusicBG("nosuchsound", true);
        Audio.PlayMusicEff3D("nosuchsound", Audio.openUIAudioSource!);
        Assert.Equal(2, game.Errors.Count(e => e == "加载音效失败：nosuchsound"));
        // Matches whole log entries, so the load line, which merely contains the name, does not
        // count.
        Assert.DoesNotContain("nosuchsound", game.Errors);
    }

    private static void AssertPlaying(AudioSource source, string clip, float volume)
    {
        Assert.Equal(clip, source.Clip?.Name);
        Assert.Equal(volume, source.Volume);
        Assert.True(source.IsPlaying);
    }
}
