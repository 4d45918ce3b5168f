namespace Game.Content.Tables;

/// <summary>One table text to write: its name ("BGM", "ShopRoomStage_1", "AppConst") and its rows (an array) or record.</summary>
public sealed record TableText(string Name, object Content);
