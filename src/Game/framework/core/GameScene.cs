/*
 * Scene names for GameMgr.StartGame, which logs the value it gets.
 */
namespace Vexlor;

public enum GameScene
{
    Loading = 0,
    Main = 1,
}
