/// <summary>
/// The identifiers the advertising and social kits are started with. They are settings, not secrets: the desktop
/// kits need none, so the shipped record holds placeholders only.
/// </summary>
public sealed class SDK_JiaMi_Parm
{
    public string? bundleID;
    public string? fbAppID;
    public string? fbClientToken;
    public string? maxSDKey;
    public string? maxAndoridRewardID;
    public string? maxIOSRewardID;
}
