/*
 * Puts the publisher kit's utilities behind one singleton that forwards each call to a desktop
 * implementation. The kit object is created at its first use, whether that is Init or one of the
 * forwarding calls.
 */
using Engine;
using Vexlor;

/// <summary>The publisher kit's utilities: the device language, the store's review prompt and the feedback mail.</summary>
public sealed class DromaskSDKUtilsMgr : SDKSingleton<DromaskSDKUtilsMgr>
{
    private DromaskSDKUtils_Interface? _kit;

    public bool isInit { get; private set; }

    private DromaskSDKUtils_Interface Kit => _kit ??= new DromaskSDKUtils_Desktop();

    public void Init()
    {
        if (isInit) return;
        // Set before the attempt, so a failed start is not tried again; true means that Init was
        // called, not that it succeeded.
        isInit = true;
        Log.Info("SDK通用工具开始初始化");
        try
        {
            Kit.Init();
            Log.Info("SDK通用工具 初始化成功");
        }
        catch (Exception e)
        {
            // A failure is logged and reported as an event instead of reaching the caller, so the
            // caller's own start-up goes on.
            Log.Error(string.Format("SDK通用工具 初始化失败:{0}", e.Message));
            GlobalMethod.FireBaseSendEvent("common_utils_fail");
        }
    }

    public void InAppReview() => Kit.InAppReview();

    public string? GetCountryAndLanguage() => Kit.GetCountryAndLanguage();

    public PhoneLanguage GetPhoneLanguage() => Kit.GetPhoneLanguage();

    public void EmailFeed(string email) => Kit.EmailFeed(email);
}
