/*
 * Guards the start of the social kit: Init marks the run as tried before it creates and starts the
 * desktop kit, so a failed start is logged and not repeated until Reset.
 */
using Engine;

/// <summary>Starts the social kit once per run.</summary>
public static class FacebookMgr
{
    public static FacebookInterface? facebookInterface { get; private set; }
    public static bool init { get; private set; }
    public static bool isSuccess { get; private set; }

    public static void Init()
    {
        if (init) return;
        init = true;
        Log.Info("SDK Facebook 开始初始化");
        isSuccess = true;
        try
        {
            facebookInterface = new Facebook_Desktop();
            facebookInterface.Init();
            Log.Info("SDK Facebook 初始化成功");
        }
        catch (Exception e)
        {
            isSuccess = false;
            Log.Error("SDK Facebook 初始化失败: " + e.Message);
        }
    }

    internal static void Reset()
    {
        // Only the guard is cleared; isSuccess and facebookInterface keep their old values until
        // the next Init.
        init = false;
        Facebook_Desktop.Reset();
    }
}
