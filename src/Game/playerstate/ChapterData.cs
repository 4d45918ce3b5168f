/// <summary>One chapter's saved state.</summary>
public sealed class ChapterData
{
    public int chapterID;

    public ChapterData() { }

    public ChapterData(int chapterID) => this.chapterID = chapterID;
}
