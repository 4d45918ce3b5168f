using Engine;
using Vexlor;

/// <summary>Music and sound effects.</summary>
public sealed class AudioMgr : Singleton<AudioMgr>
{
    public void Init() => SceneObject.DontDestroyOnLoad(SceneObject);

    // Stand-ins until the audio exists: the effects asked for are only noted.

    public readonly List<string> playedEffects = new();

    public void PlayMusicEff(MusicEffType _type) => playedEffects.Add(_type.ToString());

    public void PlayMusicEff(string soundName, float volume) => playedEffects.Add(soundName);
}
