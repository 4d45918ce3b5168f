namespace Engine;

/// <summary>What a <see cref="ClipCursor"/> tells its owner as it passes events and clip ends.</summary>
internal interface IClipListener
{
    void OnClipEvent(ClipData clip, string name);

    void OnClipEnd(ClipData clip);
}
