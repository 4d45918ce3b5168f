/// <summary>
/// Numbers the touch advert states; a new TouchAdSave is set to Over, not to the zero value.
/// </summary>
public enum TouchAdState
{
    Start = 0,
    inProgress = 1,
    Over = 2,
    down = 3,
}
