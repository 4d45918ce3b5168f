/// <summary>A room hero walking or idling.</summary>
public enum RoleState
{
    move = 0,
    idle = 1,
}
