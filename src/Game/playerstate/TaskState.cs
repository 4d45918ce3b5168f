/// <summary>
/// Numbers the task states; E_being must stay 0 because new state arrays rely on it.
/// </summary>
public enum TaskState
{
    E_being = 0,
    E_UnReceive = 1,
    E_finish = 2,
    E_Over = 3,
}
