using System.Text.Json;
using Engine;

/// <summary>The access point of the game constants: the record of the text "AppConst", loaded on first use.</summary>
public sealed class Const_DataGetter
{
    public const string TextName = "AppConst";

    private static AppConst_Property? data;

    /// <summary>The constants, or nothing when the text cannot be loaded (then the next read tries again).</summary>
    public static AppConst_Property? Data
    {
        get
        {
            if (data is not null) return data;
            AppConst_Property? loaded;
            try { loaded = AssetMgr.Inst.GetExcleData<AppConst_Property>(TextName); }
            catch (JsonException e)
            {
                Log.Error("表格：" + TextName + " 读取失败：" + e.Message);
                TableTexts.NoteDamaged(TextName);
                return null;
            }
            if (loaded is null)
            {
                TableTexts.NoteDamaged(TextName);
                return null;
            }
            data = loaded;
            TableTexts.Loaded(static () => data = null);
            return data;
        }
    }
}
