/*
 * Carries one arena result, a success flag and two added scores, all fixed when the record is
 * built.
 */
using Vexlor;

/// <summary>The arena result panel's record.</summary>
public sealed class Arena_SuccessPanelData : UIDataBase
{
    public readonly bool success;
    public readonly int playerAddScore;
    public readonly int robotAddScore;

    public Arena_SuccessPanelData(bool success, int playerAddScore, int robotAddScore) =>
        (this.success, this.playerAddScore, this.robotAddScore) = (success, playerAddScore, robotAddScore);
}
