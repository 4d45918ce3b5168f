/// <summary>
/// Numbers the touch advert kinds; each TouchAdSave takes one in its constructor.
/// </summary>
public enum TouchAdType
{
    T_Reward = 0,
    T_AddCustomer = 1,
    T_Celebration = 2,
    T_Down = 3,
}
