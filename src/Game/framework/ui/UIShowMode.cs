/// <summary>What opening a panel does to the panels already showing.</summary>
public enum UIShowMode
{
    DoNothing = 0,
    HideAll = 1,

    /// <summary>Hides every showing panel except those on the Bottom layer.</summary>
    HideAllExceptTop = 2,
}
