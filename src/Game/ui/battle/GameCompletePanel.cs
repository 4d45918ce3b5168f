using Vexlor;

/// <summary>The congratulation for finishing the game's content, opened after the last room's boss is beaten.</summary>
public sealed class GameCompletePanel : UIBase
{
}
