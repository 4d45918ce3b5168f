/*
 * Keeps its object across scene loads, loads the "Jump" scene and adds missing chapters to the
 * player data.
 */
using Engine;

namespace Vexlor;

/// <summary>Scene jumps between chapters and adding a chapter record.</summary>
public sealed class GameMgr : Singleton<GameMgr>
{
    public void StartGame(GameScene curScene)
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        Log.Error(string.Format("进入场景：{0}", curScene));
    }

    public void LoadJumpScene() => SceneManager.LoadScene("Jump");

    public void AddNewChapter(int chapterID)
    {
        var data = PlayerDataMgr.Inst.data;
        // A null dictionary falls through to AddChapter; a chapter already present is left
        // untouched.
        if (data.chapterData is not null && data.chapterData.ContainsKey(chapterID)) return;
        data.AddChapter(chapterID);
    }
}
