using Engine;

/// <summary>The root of the saved state.</summary>
public sealed class PlayerData
{
    public int curChapter = 1;
    public Dictionary<int, ChapterData>? chapterData;
    public int playerGameLanguageID;
    public ModuleRequest moduleRequest = new();
    public int playGameTime;

    public void AddChapter(int chapterid)
    {
        chapterData ??= new Dictionary<int, ChapterData>();
        if (chapterData.ContainsKey(chapterid))
        {
            Log.Error(string.Format("当前已有第{0}章,请检查", chapterid));
            return;
        }
        chapterData[chapterid] = new ChapterData(chapterid);
    }

    public static PlayerData CreateNew()
    {
        var data = new PlayerData();
        data.AddChapter(1);
        return data;
    }
}
