// The RobotName table: the two halves of generated robot names.

[Table(Key = nameof(RobotName_PropertyBase.ID))]
public sealed class RobotName_PropertyBase
{
    public int ID;
    public int[] Name1;
    public int[] Name2;
}
