/// <summary>Where the advert kit's start stands.</summary>
public enum InitState
{
    Initialing = 0,
    InitializSuccess = 1,
    InitialiFail = 2,
}
