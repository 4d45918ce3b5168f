using Engine;
using MessagePack;

/// <summary>Technology levels by technology id, and the technology-point clock.</summary>
[MessagePackObject(true)]
public sealed class TechSkillSave
{
    public Dictionary<int, int> skillList;
    public int techPointlv;
    public int cur_gatherTechPoint;
    public DateTime reveneTime;

    [SerializationConstructor]
    public TechSkillSave() { }

    public TechSkillSave(int _)
    {
        skillList = new Dictionary<int, int>();
        foreach (int id in TechnologyIds()) skillList[id] = 0;
        reveneTime = Kits.DeviceClock.Now;
    }

    /// <summary>What building the technology room starts: production at level 1, gathering from now.</summary>
    public void StartProduction()
    {
        reveneTime = DataTimeHelp.Now();
        techPointlv = 1;
    }

    /// <summary>Every technology of the tree, in table order.</summary>
    internal static IEnumerable<int> TechnologyIds() => TechUpInterface_DataGetter.GetArray().Select(r => r.ID);
}
