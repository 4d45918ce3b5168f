using Engine;

/// <summary>Starts the app-analytics kit once per run; it then hears every event of the fan-out.</summary>
public static class FirebaseAnalyticsMgr
{
    public static FirebaseAnalyticsInteface? firebaseAnalyticsInteface { get; private set; }
    public static bool isInit { get; private set; }
    public static bool initSuccess { get; private set; }

    public static void Init()
    {
        if (isInit) return;
        isInit = true;
        firebaseAnalyticsInteface = new FirebaseAnalytics_Desktop();
        initSuccess = true;
        try { firebaseAnalyticsInteface.Init(); }
        catch (Exception e)
        {
            Log.Error(string.Format("SDK Firebase 初始化失败:{0}", e.Message));
            initSuccess = false;
        }
    }

    internal static void Reset() => isInit = false;
}
