namespace Engine;

/// <summary>What the simulated advert does when shown.</summary>
public enum AdShowMode
{
    /// <summary>An overlay counts down; at zero the reward and the revenue are reported, then the close.</summary>
    Watch,
    /// <summary>Closed at once without a reward.</summary>
    Skip,
    /// <summary>The advert cannot be displayed.</summary>
    DisplayFail,
}
