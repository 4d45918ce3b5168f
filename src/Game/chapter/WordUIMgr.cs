using Vexlor;

/// <summary>The world interface over the chapter scene (stand-in: its object is the parent of flying effects).</summary>
public sealed class WordUIMgr : Singleton<WordUIMgr>
{
}
