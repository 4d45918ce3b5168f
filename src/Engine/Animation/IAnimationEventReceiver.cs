namespace Engine;

/// <summary>A component beside an <see cref="Animator"/> that hears the named events of its clips.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string name);
}
