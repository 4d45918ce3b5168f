/*
 * Holds no values; GameCompletePanel merely keeps the record when given one.
 */
using Vexlor;

public sealed class GameCompletePanelData : UIDataBase
{
}
