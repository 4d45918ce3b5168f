/// <summary>A technology node's state: unlocked, may be unlocked, or locked (or not affordable).</summary>
public enum FruitState
{
    F_Unlock = 0,
    F_WaitUnlock = 1,
    F_NotUnlock = 2,
}
