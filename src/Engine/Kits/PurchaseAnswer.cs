namespace Engine;

/// <summary>The game's answer to a delivered purchase: done with it, or keep it for a later delivery.</summary>
public enum PurchaseAnswer
{
    Complete,
    Pending,
}
