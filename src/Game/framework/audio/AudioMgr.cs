/*
 * Plays sound through three sources created by Init: one for music, one for effects and one for
 * panel sounds. A key is looked up with Row, its clip comes from LoadClip, and the clip then goes
 * to the source for its kind. Effect sources, including those handed in by callers, are collected
 * in a list that pausing and resuming walk through. Two pause flags also hold back sounds
 * requested during a pause. Init must run first, since until then the sources are null and the
 * table is empty.
 */
using Engine;
using Vexlor;

/// <summary>
/// Music, sound effects and panel sounds. A sound is named by a <see cref="MusicEffType"/> key, the position of
/// its row in the HuxMusic table (clip name and volume); clips load from the bundle of their name on first use
/// and are kept. The player's music and effect switches are read at every call.
/// </summary>
public sealed class AudioMgr : Singleton<AudioMgr>
{
    public const string PreLoadClipName = "click";

    public AudioSource? defaultBGAudioSource;
    public AudioSource? defaultEffectAudioSource;
    public AudioSource? openUIAudioSource;
    public readonly Dictionary<string, AudioClip> allMusicDictionary = new(StringComparer.Ordinal);
    public readonly List<AudioSource> allEffectAudioSourceList = new();
    public HuxMusic_PropertyBase[] HuxMusic_proper = Array.Empty<HuxMusic_PropertyBase>();

    /// <summary>
    /// While set, PlayMusicBG still assigns the new clip and volume but does not start playback.
    /// </summary>
    private bool isPauseBG;
    /// <summary>
    /// While set, the common effect step drops new effects instead of queuing them; panel sounds do
    /// not consult it.
    /// </summary>
    private bool isPauseEffect;

    public bool IsPauseBG
    {
        get => isPauseBG;
        // Changes the flag alone; a source that is already playing goes on until PauseBG or
        // PauseAll is called.
        set => isPauseBG = value;
    }

    /// <summary>
    /// Needs the HuxMusic table to be readable, as its rows are copied into the field once, here.
    /// The panel source is left out of the effect list, so pausing effects does not reach it.
    /// </summary>
    public void Init()
    {
        defaultBGAudioSource = MakeSource("DefaultBG_Audio");
        defaultBGAudioSource.Loop = true;
        defaultEffectAudioSource = MakeSource("DefaultEffect_Audio");
        allEffectAudioSourceList.Add(defaultEffectAudioSource);
        openUIAudioSource = MakeSource("UI_Audio");
        openUIAudioSource.Pitch = 1f;
        SceneObject.DontDestroyOnLoad(SceneObject);
        HuxMusic_proper = HuxMusic_DataGetter.GetArray();
    }

    private AudioSource MakeSource(string name)
    {
        var child = new SceneObject(name);
        // Parented to this object, so the DontDestroyOnLoad call in Init keeps the sources across
        // scene changes as well.
        child.Transform.SetParent(Transform, false);
        return child.AddComponent<AudioSource>().LocalIdentity();
    }

    // Clips --------------------------------------------------------------------------------------------------

    public AudioClip? LoadClip(string audioName)
    {
        // Only clips that loaded are stored, so a failing name is looked up and logged again on
        // each request.
        if (allMusicDictionary.TryGetValue(audioName, out var cached)) return cached;
        var clip = AssetMgr.Inst.LoadAsset<AudioClip>(audioName, audioName);
        if (clip is null)
        {
            Log.Error("加载音效失败：" + audioName);
            return null;
        }
        allMusicDictionary[audioName] = clip;
        return clip;
    }

    /// <summary>
    /// Fills the cache ahead of time, so the first use of this clip does not wait for its bundle.
    /// </summary>
    public void PreLoadClip() => LoadClip(PreLoadClipName);

    // Music --------------------------------------------------------------------------------------------------

    public void PlayMusicBG(MusicEffType _type)
    {
        // Takes only the clip name from the row; the volume comes from the music switch. A key
        // without a row leaves the current music playing.
        if (Row(_type) is { } row) PlayMusicBG(row.soundName, true);
    }

    public void PlayMusicBG(string audioName, bool loop)
    {
        // With music switched off the track still runs, at volume 0, so raising the volume is
        // enough to make it heard again.
        float volume = Settings.isMusicOn ? 1f : 0f;
        var clip = LoadClip(audioName);
        if (defaultBGAudioSource is null)
        {
            Log.Error("找不到默认播放源！");
            return;
        }
        defaultBGAudioSource.Volume = volume;
        defaultBGAudioSource.Loop = loop;
        defaultBGAudioSource.Clip = clip;
        if (!isPauseBG) defaultBGAudioSource.Play();
    }

    public void PlayMusicBG(string audioName, float volume, bool loop)
    {
        PlayMusicBG(audioName, loop);
        // Has to follow the call above, which sets the volume to 1 or 0 and would overwrite the
        // requested value.
        if (defaultBGAudioSource is not null) defaultBGAudioSource.Volume = Settings.isMusicOn ? volume : 0f;
    }

    // Effects ------------------------------------------------------------------------------------------------

    public void PlayMusicEff(MusicEffType _type)
    {
        if (!Settings.isEffectOn || Row(_type) is not { } row || defaultEffectAudioSource is null) return;
        // Set before the common step, which never touches the volume; the value stays on the
        // shared source until something sets it again.
        defaultEffectAudioSource.Volume = row.volume;
        PlayMusicEff(row.soundName, null, false, 1f);
    }

    public void PlayMusicEff(string soundName, float volume)
    {
        if (!Settings.isEffectOn || defaultEffectAudioSource is null) return;
        defaultEffectAudioSource.Volume = volume;
        PlayMusicEff(soundName, null, false, 1f);
    }

    /// <summary>An effect on a source placed in the scene, at that source's own volume.</summary>
    public void PlayMusicEff3D(string audioName, AudioSource otherAudioSource)
    {
        if (Settings.isEffectOn) PlayMusicEff(audioName, otherAudioSource, false, 1f);
    }

    /// <summary>The common step: a one-shot on the effect source, or on the caller's source, which then counts as an effect source.</summary>
    public void PlayMusicEff(string audioName, AudioSource? otherAudioSource, bool loop, float pitch)
    {
        // Only the pause flag is checked here. The effect switch is checked by the shorter
        // overloads, so code calling this one directly has to check it itself.
        if (isPauseEffect) return;
        var clip = LoadClip(audioName);
        if (clip is null && otherAudioSource is null) Log.Error(audioName);
        var source = otherAudioSource ?? defaultEffectAudioSource;
        if (source is null) return;
        source.Clip = clip;
        source.Loop = loop;
        source.Pitch = pitch;
        source.PlayOneShot(clip);
        // Registers the caller's source so that later pauses reach it; the Contains check keeps a
        // source that plays repeatedly from being listed twice.
        if (otherAudioSource is not null && !allEffectAudioSourceList.Contains(otherAudioSource)) allEffectAudioSourceList.Add(otherAudioSource);
    }

    // Panel sounds -------------------------------------------------------------------------------------------

    public void PlayPanelMusic(MusicEffType _type)
    {
        // Tests the effect switch but not the pause flag, so panels can still sound while effects
        // are paused.
        if (!Settings.isEffectOn || Row(_type) is not { } row || openUIAudioSource is null) return;
        openUIAudioSource.Volume = row.volume;
        var clip = LoadClip(row.soundName);
        openUIAudioSource.Clip = clip;
        openUIAudioSource.PlayOneShot(clip);
    }

    public void StopPanelMusic() => openUIAudioSource?.Stop();

    // Pausing ------------------------------------------------------------------------------------------------

    public void PauseBG()
    {
        defaultBGAudioSource?.Pause();
        isPauseBG = true;
    }

    public void ResumBG()
    {
        if (defaultBGAudioSource is not null)
        {
            // The switch may have changed during the pause, so the volume is set anew: 1 when
            // music is on, 0 when off, whatever it was before.
            defaultBGAudioSource.Volume = Settings.isMusicOn ? 1f : 0f;
            defaultBGAudioSource.UnPause();
        }
        isPauseBG = false;
    }

    public void PauseEffect()
    {
        PauseEffectSources();
        isPauseEffect = true;
    }

    public void ResumEffect()
    {
        ResumeEffectSources();
        isPauseEffect = false;
    }

    /// <summary>
    /// Leaves the same state as PauseBG followed by PauseEffect, which is why ResumAll can undo it
    /// with the two separate resume methods.
    /// </summary>
    public void PauseAll()
    {
        PauseEffectSources();
        defaultBGAudioSource?.Pause();
        isPauseBG = true;
        isPauseEffect = true;
    }

    public void ResumAll()
    {
        ResumBG();
        ResumEffect();
    }

    /// <summary>Forgets every effect source, the default one included: later pauses reach only sources that play effects afterwards.</summary>
    public void RestartMusic() => allEffectAudioSourceList.Clear();

    private void PauseEffectSources()
    {
        // A caller's source can be destroyed with its scene object while still listed, hence the
        // existence check before each use.
        foreach (var source in allEffectAudioSourceList)
            if (EngineObject.Exists(source)) source.Pause();
    }

    private void ResumeEffectSources()
    {
        // Each listed source gets 1 or 0, replacing its earlier volume; effects played by key set
        // the row's volume again.
        float volume = Settings.isEffectOn ? 1f : 0f;
        foreach (var source in allEffectAudioSourceList)
        {
            if (!EngineObject.Exists(source)) continue;
            source.UnPause();
            source.Volume = volume;
        }
    }

    /// <summary>
    /// Fetched on each access rather than kept, so a changed switch counts from the next call.
    /// </summary>
    private static GameSetting Settings => PlayerDataMgr.Inst.GetGameSetting();

    /// <summary>The table row of a key, or nothing for a key beyond the table.</summary>
    private HuxMusic_PropertyBase? Row(MusicEffType type)
    {
        // The enum value is the row position: with 3 rows, key 2 gives the last row and key 3
        // gives null. Callers treat null as nothing to play.
        int index = (int)type;
        return index >= 0 && index < HuxMusic_proper.Length ? HuxMusic_proper[index] : null;
    }
}
