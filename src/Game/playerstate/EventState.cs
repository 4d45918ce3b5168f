/// <summary>
/// Numbers an event's stages from start through settlement to over.
/// </summary>
public enum EventState
{
    ES_Start = 0,
    ES_SettlementIng = 1,
    ES_SettlementOver = 2,
    ES_Over = 3,
}
