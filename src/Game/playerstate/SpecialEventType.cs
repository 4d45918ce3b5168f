/// <summary>
/// Numbers the special event kinds; a new SpecialEventSave starts at ST_Event2.
/// </summary>
public enum SpecialEventType
{
    ST_Start = 0,
    ST_Event1 = 1,
    ST_Event2 = 2,
    ST_Event3 = 3,
    ST_Down = 4,
}
