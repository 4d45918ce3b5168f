/// <summary>The look of a <see cref="ComButton"/>.</summary>
public enum ImgState
{
    gray = 0,
    green = 1,
    ornge = 2,
    maxLv = 3,
}
