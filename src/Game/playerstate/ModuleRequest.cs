/// <summary>The start-up record: the chapter the player is in and whether the first start is still to be reported.</summary>
public sealed class ModuleRequest
{
    public int curChapterID = 1;
    public bool isNewUser = true;
}
