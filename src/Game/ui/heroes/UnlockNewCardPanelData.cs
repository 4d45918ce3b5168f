using Vexlor;

/// <summary>The new-card popup opens with no data of its own; it reads the queue of unlocked cards.</summary>
public sealed class UnlockNewCardPanelData : UIDataBase { }
