using Engine;
using Vexlor;

/// <summary>The language a new player starts with.</summary>
public static class PhoneLanguageMgr
{
    public static int GetDefaultLanguageID()
    {
        int id = GameConfig.GameSetting.gameLanguageID;
        Log.Info(string.Format("玩家默认语言ID：{0}", id));
        return id;
    }
}
