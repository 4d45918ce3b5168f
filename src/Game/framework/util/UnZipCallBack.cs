using Engine;

/// <summary>An extraction listener that hands the outcome to an action.</summary>
public class UnZipCallBack : UnZip
{
    private readonly Action<bool>? completeAction;

    public UnZipCallBack(Action<bool>? completeAction) => this.completeAction = completeAction;

    public override void OnFinished(bool result)
    {
        Log.Info("解压完成");
        completeAction?.Invoke(result);
    }
}
