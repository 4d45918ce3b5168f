/// <summary>The player's language; its texts load with the language data.</summary>
public static class LanguageMgr
{
    public static int curLanguageID { get; private set; }

    public static void Init() => curLanguageID = PlayerDataMgr.Inst.data.playerGameLanguageID;
}
