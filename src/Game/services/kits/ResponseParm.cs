/// <summary>The part of the country look-up's answer that is read.</summary>
public sealed class ResponseParm
{
    public string? country;
    public string? country_iso;
}
