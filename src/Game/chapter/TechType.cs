/// <summary>The technology bonuses; each technology of the tree gives one.</summary>
public enum TechType
{
    skill1 = 1,
    skill2 = 2,
    skill3 = 3,
    skill4 = 4,
    skill5 = 5,
    skill6 = 6,
    skill7 = 7,
    skill8 = 8,
    skill9 = 9,
    skill10 = 10,
    skill11 = 11,
}
