using Engine;
using Game.Tests.Support;

namespace Game.Tests.PlayerState;

/// <summary>Damaged save files of every kind: the loader never throws and always ends with a complete tree.</summary>
public class SaveFuzzTests
{
    [Fact]
    public void Truncated_flipped_and_random_bytes_never_crash_the_reader()
    {
        using var game = TestGame.Empty();
        Log.Muted = true;
        var good = SaveFiles.Bytes(OldVersionTree());
        var rng = new Random(11);
        int accepted = 0;
        foreach (var bytes in Inputs(good, rng))
        {
            var tree = BinarySerializ.BytesDeserializeToObj<PlayerData>(bytes, out bool ok);
            Assert.Equal(ok, tree is not null);
            if (ok) accepted++;
        }
        // Some flips land in values and still load; that is the point of reading them through the whole loader below.
        Assert.InRange(accepted, 1, 5000);
    }

    [Fact]
    public void The_loader_ends_with_a_complete_tree_whatever_the_two_files_hold()
    {
        var good = SaveFiles.Bytes(OldVersionTree());
        var rng = new Random(12);
        var inputs = Inputs(good, rng).Where((_, i) => i % 37 == 0).Take(120).ToList();
        for (int i = 0; i < inputs.Count; i++)
        {
            using var game = TestGame.Empty();
            Log.Muted = true;
            File.WriteAllBytes(SaveFiles.MainPath(game.DataDir), inputs[i]);
            File.WriteAllBytes(SaveFiles.BackupPath(game.DataDir), inputs[(i + 1) % inputs.Count]);

            PlayerDataMgr.Inst.Init();

            var data = PlayerDataMgr.Inst.data;
            Assert.NotNull(data.moduleRequest);
            Assert.True(data.chapterData.ContainsKey(data.curChapter));
            Assert.Equal(Application.Version, data.moduleRequest.gameVersion);
            SaveFiles.WaitForWrites();
        }
    }

    /// <summary>A tree written by an old version, so that loading it also runs every migration step.</summary>
    private static PlayerData OldVersionTree()
    {
        var tree = SaveFiles.Tree(1, seed: 9);
        tree.moduleRequest.gameVersion = "1.0.6";
        return tree;
    }

    private static IEnumerable<byte[]> Inputs(byte[] good, Random rng)
    {
        for (int n = 0; n < good.Length; n += Math.Max(1, good.Length / 400)) yield return good[..n];
        for (int i = 0; i < 3000; i++)
        {
            var flipped = (byte[])good.Clone();
            for (int k = rng.Next(1, 4); k > 0; k--) flipped[rng.Next(flipped.Length)] ^= (byte)(1 << rng.Next(8));
            yield return flipped;
        }
        for (int i = 0; i < 500; i++)
        {
            var random = new byte[rng.Next(0, 2 * good.Length)];
            rng.NextBytes(random);
            if (random.Length > 0 && i % 2 == 0) random[0] = good[0];
            yield return random;
        }
    }
}
