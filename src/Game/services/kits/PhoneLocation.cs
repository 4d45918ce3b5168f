using System.Collections;
using System.Text.Json;
using Engine;
using Vexlor;

/// <summary>
/// Whether the player is in mainland China, found once per installation by a look-up of the caller's country and
/// kept in the save; until then the system language decides. The look-up is off unless the settings record
/// switches it on.
/// </summary>
public sealed class PhoneLocation : SDKSingleton<PhoneLocation>
{
    /// <summary>The connection handler of the look-up (tests trust their own certificate through it).</summary>
    public static HttpMessageHandler? Handler { get; set; }

    public bool isInit { get; private set; }

    /// <summary>True while a look-up is on its way.</summary>
    public bool isLookingUp { get; private set; }

    /// <summary>The request of the last look-up started, for a test to wait on.</summary>
    internal Task? Request { get; private set; }

    public void Init()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        if (CountryState != 0)
        {
            isInit = true;
            return;
        }
        isInit = false;
        var config = GameConfig.GameSetting;
        if (config.countryLookup) StartRoutine(LookUp(config.countryLookupUrl));
    }

    public int GetMainLand() => isInit ? CountryState : IsMainLandLanguae() ? 1 : 2;

    public static bool IsMainLandLanguae() => DromaskSDKUtils_Desktop.GetLanguageBySystem() == PhoneLanguage.ChineseSimplified;

    private static int CountryState
    {
        get => PlayerDataMgr.Inst.data.moduleRequest.countryState;
        set => PlayerDataMgr.Inst.data.moduleRequest.countryState = value;
    }

    private IEnumerator LookUp(string url)
    {
        isLookingUp = true;
        var request = Task.Run(() => new CountryLookupClient(Handler).FetchAsync(url));
        Request = request;
        yield return new WaitUntil(() => request.IsCompleted);
        isLookingUp = false;
        if (request.IsCanceled)
        {
            Log.Error("Error fetching IP: no answer in time");
            yield break;
        }
        if (request.Exception?.GetBaseException() is { } error)
        {
            if (error is JsonException) Log.Error("解析IP失败：" + error.Message);
            else Log.Error("Error fetching IP: " + error.Message);
            yield break;
        }
        Apply(request.Result);
    }

    private void Apply(ResponseParm answer)
    {
        Log.Info("Country: " + answer.country);
        string name = answer.country?.ToLowerInvariant() ?? "";
        string iso = answer.country_iso?.ToLowerInvariant() ?? "";
        CountryState = name == "china" || iso is "cn" or "chn" or "156" || IsMainLandLanguae() ? 1 : 2;
        isInit = true;
    }
}
