/*
 * A UIDataBase subtype that adds no data of its own.
 */
using Vexlor;

public sealed class OfflineRevenuePanelData : UIDataBase
{
}
