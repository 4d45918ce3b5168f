/// <summary>The result of one request for a rewarded advert.</summary>
public enum EADShowResult
{
    HasNoLoad = 0,
    Success = 1,
    Fail = 2,
}
