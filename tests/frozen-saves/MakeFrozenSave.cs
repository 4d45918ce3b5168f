using System.Reflection;
using Game.Tests.PlayerState;
using Game.Tests.Support;

namespace Game.Tests.Frozen;

/// <summary>
/// Copied into an older checkout's test project by tests/make-frozen-save.sh (with FrozenSaveProgress.cs) and run
/// there: a new player plays with that build (its scripted player when it has one; otherwise the street runs two
/// minutes and the player buys through the build's own manager calls), the save is kept, and that build's own
/// start-up load reads back what it holds. Only calls every build of the game has had are used.
/// </summary>
public sealed class MakeFrozenSave
{
    [Fact]
    public void Make()
    {
        string outDir = Environment.GetEnvironmentVariable("FROZEN_SAVE_OUT")!;
        Directory.CreateDirectory(outDir);
        string kept = Path.Combine(outDir, "PlayerData.data");
        var scripted = typeof(MakeFrozenSave).Assembly.GetType("Game.Tests.Playthrough.ScriptedPlayer");
        if (scripted is not null) PlayScripted(scripted, kept);
        else PlayStreet(kept);
        string from = Environment.GetEnvironmentVariable("FROZEN_SAVE_COMMIT") ?? "unknown";
        var lines = ReadBack(kept).Prepend($"# written by commit {from}, read back by that build's own load");
        File.WriteAllLines(Path.Combine(outDir, FrozenSaveProgress.FileName), lines);
    }

    private static void PlayScripted(Type player, string kept)
    {
        var newSave = player.GetMethod("NewSave", BindingFlags.Public | BindingFlags.Static)!;
        var args = newSave.GetParameters().Select(p => p.Name switch
        {
            "seed" => 7,
            "allowedError" => (Func<string, bool>)(_ => true),
            _ => p.DefaultValue,
        }).ToArray();
        using var run = (IDisposable)newSave.Invoke(null, args)!;
        player.GetMethod("PlayUntil")!.Invoke(run,
            [(Func<bool>)(() => PlayerDataMgr.Inst.GetCurGuideRate() == (int)GuideStep.guideOver), "the end of the main guide", 5.0]);
        player.GetMethod("PlayChapter")!.Invoke(run,
            [(Func<bool>)(() => PlayerDataMgr.Inst.curPlayerData.shopRoomSave.Count >= 3 && PlayerDataMgr.Inst.data.HeroicRoleSaveDic.Count >= 1), 30.0]);
        Keep(kept);
    }

    private static void PlayStreet(string kept)
    {
        using var game = TestGame.Boot();
        game.RunFor(120f);
        var p = PlayerDataMgr.Inst;
        p.SetGold(4_000_000, false, -1);
        for (int i = 0; i < 14; i++) p.UpdateShopRoomLv(1, -1);
        p.UpWaiter(1, -1);
        p.UpWaiter(1, -1);
        p.UpForge(1, -1);
        p.UpdateShopRoomSit(0, -1);
        p.UpdateShopRoomTime(1, -1);
        p.UpdateShopRoomTime(1, -1);
        // A bought room opens what it opens (the third the technology tree) as the camp's purchase does.
        p.UnlockRoom(2, -1);
        GlobalMethod.Inst.OnShopUnlock(2);
        for (int i = 0; i < 5; i++) p.UpdateShopRoomLv(2, -1);
        p.UnlockRoom(3, -1);
        GlobalMethod.Inst.OnShopUnlock(3);
        p.SetJewel(345, false);
        p.SetMallStar(7, -1);
        var heroes = HeroicRole_DataGetter.GetArray().Take(2).Select(r => r.ID).ToArray();
        p.AddHeroicRoleSave(heroes[0], 1);
        p.AddHeroicRoleSave(heroes[1], 12);
        for (int i = 0; i < 3; i++) p.UpHeroicRoleLevel(heroes[0]);
        p.UpHeroicRoleStar(heroes[1]);
        p.SetCurGuideRate(GuideStep.UpdateShopRoom, -1);
        game.RunFor(5f);
        Keep(kept);
    }

    private static void Keep(string kept)
    {
        PlayerDataMgr.Inst.SaveData();
        Assert.True(BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10)));
        File.Copy(PlayerDataPath.PlayerDataSavePath, kept, overwrite: true);
    }

    private static List<string> ReadBack(string kept)
    {
        using var game = TestGame.Empty();
        File.Copy(kept, Path.Combine(game.DataDir, Path.GetFileName(kept)));
        PlayerDataMgr.Inst.Init();
        Assert.True(BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10)));
        return FrozenSaveProgress.Of(PlayerDataMgr.Inst);
    }
}
