using System.Globalization;
using Engine;

namespace Game.Content.Scenes;

/// <summary>Loads the player's current chapter one frame after the jump scene appears.</summary>
public sealed class JumpToChapter : Component
{
    protected override void Start() =>
        SceneManager.LoadScene(string.Format(CultureInfo.InvariantCulture, "Chapter_{0}", PlayerDataMgr.Inst.data.curChapter));
}
