namespace Vexlor;

/// <summary>The features announced by an unlock notice.</summary>
public enum EActiveType
{
    Arena = 0,
    Tower = 1,
    Techtree = 2,
    Hero = 3,
}
