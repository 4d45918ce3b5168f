/*
 * Build kind that gates the developer keys and picks the clock.
 */
namespace Vexlor;

public enum GameModel
{
    Debug = 0,
    Release = 1,
}
