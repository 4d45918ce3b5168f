/// <summary>How a panel comes in and goes out.</summary>
public enum UIAnimType
{
    DoNothing = 0,
    DoScale = 1,
    DoHoriz = 2,
    DoVertl = 3,
    DoFade = 4,
}
