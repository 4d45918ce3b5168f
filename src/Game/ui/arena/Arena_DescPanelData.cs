/*
 * Carries no values; the rules panel checks only for its type.
 */
using Vexlor;

public sealed class Arena_DescPanelData : UIDataBase
{
}
