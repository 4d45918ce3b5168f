using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// Every read and change of the saved state goes through here. Loads the tree at start-up (main file, then the
/// backup, then a new player) and asks for the file writes. An unreadable file is moved aside before anything
/// is written, so no save is ever overwritten while it is the only copy of the player's progress.
/// </summary>
public sealed partial class PlayerDataMgr : Singleton<PlayerDataMgr>
{
    public PlayerData data = null!;

    // Unreadable files that could not be moved aside: never written during this run.
    private readonly HashSet<string> _heldFiles = new(StringComparer.Ordinal);

    // Files of this load that were moved aside as unreadable.
    private readonly HashSet<string> _setAside = new(StringComparer.Ordinal);

    // The file whose tree this load mended against the tables: it gets the mended tree once the load is done.
    private string? _repaired;

    /// <summary>The current chapter's record.</summary>
    public ChapterData curPlayerData => data.chapterData[data.curChapter];

    public void Init()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        LoadPlayerData();
    }

    public void LoadPlayerData()
    {
        _setAside.Clear();
        _repaired = null;
        LoadTree();
        // What was moved aside or repaired gets a good copy of the tree now, not at its next timed save.
        if (_repaired == PlayerDataPath.PlayerDataSavePath || _setAside.Contains(PlayerDataPath.PlayerDataSavePath)) SaveData();
        if (_repaired == PlayerDataPath.PlayerBackUpDataSavePath || _setAside.Contains(PlayerDataPath.PlayerBackUpDataSavePath)) SaveBackUpData();
    }

    private void LoadTree()
    {
        RemoveLeftoverTemporaryFiles();
        // A main file that is there but unfit is a failed read (the backup's branch says so), even once it is moved aside.
        bool mainThere = File.Exists(PlayerDataPath.PlayerDataSavePath) || Directory.Exists(PlayerDataPath.PlayerDataSavePath);
        // A folder, pipe or device where a save belongs is never opened (a pipe would wait for ever): it goes aside.
        // A file of a newer build is no damage, but this build cannot read it: it goes aside unread, out of the way of
        // every later save, and the backup or a new player is played instead.
        foreach (var path in new[] { PlayerDataPath.PlayerDataSavePath, PlayerDataPath.PlayerBackUpDataSavePath })
        {
            if (BinarySerializ.IrregularFile(path) is { } why)
            {
                Log.Error(string.Format("读取{0}数据失败:{1}", nameof(PlayerData), why));
                SetAside(path);
            }
            else if (BinarySerializ.NewerFormatVersion(path) is { } version)
            {
                string refused = "存档" + path + SaveFileFormat.NewerOrDamaged(version) + "，不读取";
                Log.Error(MoveAside(path, "newer-v" + version, out string where) ? refused + "，原样移到：" + where : refused + "，也无法移开，本次运行不再写入：" + where);
            }
        }
        if (!mainThere)
        {
            var backup = LoadBackUpData();
            if (backup is not null)
            {
                Adopt(backup, PlayerDataPath.PlayerBackUpDataSavePath);
                Log.Error("没找到存档，但是找到了备份存档！");
                HandleGameVersion();
                return;
            }
            Log.Info("没有存档，创建新的玩家数据！");
            CreateNewData();
            return;
        }
        var main = Readable(PlayerDataPath.PlayerDataSavePath) ? ReadTree(PlayerDataPath.PlayerDataSavePath) : null;
        if (main is not null)
        {
            Adopt(main, PlayerDataPath.PlayerDataSavePath);
            Log.Info("读取玩家存档成功！");
            HandleGameVersion();
            // The backup is only read when it is needed: a damaged one would wait unseen until then.
            LoadBackUpData();
            return;
        }
        var fallback = LoadBackUpData();
        if (fallback is not null)
        {
            Adopt(fallback, PlayerDataPath.PlayerBackUpDataSavePath);
            Log.Error("错误:读取备份基础存档成功");
            HandleGameVersion();
            return;
        }
        Log.Error("错误:读取玩家备份基础数据失败,创建新的存档！！");
        CreateNewData();
    }

    public PlayerData? LoadBackUpData() =>
        Readable(PlayerDataPath.PlayerBackUpDataSavePath) ? ReadTree(PlayerDataPath.PlayerBackUpDataSavePath) : null;

    // A file held in its place (it could not be moved aside) was already found unfit for this build.
    private bool Readable(string path) => File.Exists(path) && !_heldFiles.Contains(path);

    public void CreateNewData()
    {
        data = new PlayerData();
        data.Init();
        SaveData();
    }

    public void HandleGameVersion()
    {
        string? saved = data.moduleRequest.gameVersion;
        if (GameVersionHandle.IsSameVersion(saved, Application.Version)) return;
        Log.Error("处理版本号不一致：存档版本号" + saved + "，当前版本号" + Application.Version);
        GameVersionHandle.HandleDiffGameVersion(data);
        SaveData();
    }

    public void SaveData() => Write(PlayerDataPath.PlayerDataSavePath);

    public void SaveBackUpData() => Write(PlayerDataPath.PlayerBackUpDataSavePath);

    public void SetOfflineTime(int chapterID)
    {
        if (!OfflineStampHeld()) StampOfflineTime(chapterID);
    }

    /// <summary>Stamps the chapter's offline time now, also while the panels that count from it are shown (the idle pause stamps its own start).</summary>
    public void StampOfflineTime(int chapterID)
    {
        var chapter = FindChapter(chapterID);
        if (chapter is not null) (chapter.OfflineSave ??= new OfflineRevenueSave(0)).LastOfflineTime = DataTimeHelp.Now();
    }

    /// <summary>The chapter's offline stamp; a stamp ahead of now (a clock set back) reads as now, so no time away.</summary>
    public DateTime GetOfflineTime(int chapterID)
    {
        var now = DataTimeHelp.Now();
        var chapter = FindChapter(chapterID);
        if (chapter?.OfflineSave is null)
        {
            Log.Error(string.Format("未获取离线收益数据:{0}", chapterID));
            return now;
        }
        var stamp = chapter.OfflineSave.LastOfflineTime;
        return stamp > now ? now : stamp;
    }

    public StoreDataSave GetStoreDataSave() => data.storeDataSave;

    public bool GetFreeOfAds() => data.storeDataSave?.freeAds ?? false;

    /// <summary>The chapter's record (-1: the current chapter), or nothing when the player does not have it.</summary>
    public ChapterData? FindChapter(int chapter)
    {
        if (chapter == -1) chapter = data.curChapter;
        return data.chapterData is not null && data.chapterData.TryGetValue(chapter, out var record) ? record : null;
    }

    private void Write(string path)
    {
        if (data is null || _heldFiles.Contains(path)) return;
        BinarySerializ.SerializeObjUseThread(path, data);
    }

    /// <summary>A tree is usable when it loads whole and holds its start-up record and its current chapter.</summary>
    private PlayerData? ReadTree(string path)
    {
        var tree = BinarySerializ.DeserializeObj<PlayerData>(path, out bool ok);
        if (ok && tree is not null && (tree.moduleRequest is null || FindChapterIn(tree) is null))
        {
            Log.Error(string.Format("读取{0}数据失败:{1}", nameof(PlayerData), path + "：存档缺少当前章节"));
            ok = false;
        }
        if (!ok)
        {
            SetAside(path);
            return null;
        }
        return tree;
    }

    /// <summary>
    /// Makes a loaded tree current, then mends what it lacks (new records read the tables of its chapter) and what
    /// lies beyond the tables. A tree mended against the tables keeps its file aside as it was; the file gets the mended tree.
    /// A table that failed to load reads as empty, and would cut from the save everything it should hold: with any
    /// table damaged, nothing is mended against the tables and the save is played as it is.
    /// </summary>
    private void Adopt(PlayerData tree, string source)
    {
        data = tree;
        var mended = SaveTreeRepair.Repair(tree);
        if (mended.Count > 0) Log.Error("存档中缺少的数据已补为默认值：" + string.Join(", ", mended));
        var repairs = TableTexts.Damaged.Count == 0 ? SaveTableRepair.Repair(tree) : new List<string>();
        if (TableTexts.Damaged is { Count: > 0 } damaged)
        {
            // A table the repair read first failed under it: the tree is read again as its file holds it.
            if (repairs.Count > 0) Reread(source);
            Log.Error("表格文件已损坏：" + string.Join("，", damaged.Select(AssetMgr.Inst.ExcleSource)) + "；存档未按表格修复，原样保留：" + source);
            return;
        }
        if (repairs.Count == 0) return;
        foreach (var line in repairs) Log.Warning("存档修复：" + line);
        KeepAside(source);
        _repaired = source;
    }

    private void Reread(string source)
    {
        var again = BinarySerializ.DeserializeObj<PlayerData>(source, out bool ok);
        if (ok && again is not null)
        {
            data = again;
            SaveTreeRepair.Repair(again);
            return;
        }
        // The file changed under the load: it is never written in this run, so the cut tree cannot replace it.
        _heldFiles.Add(source);
    }

    /// <summary>A copy of the file as it was before its repair, beside it.</summary>
    private static void KeepAside(string path)
    {
        string stamp = Kits.DeviceClock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = path + "." + stamp + ".before-repair";
        for (int n = 1; File.Exists(aside); n++) aside = path + "." + stamp + "-" + n + ".before-repair";
        try
        {
            File.Copy(path, aside);
            Log.Warning("修复前的存档已保留在：" + aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("修复前的存档无法保留：" + path + ":" + e.Message);
        }
    }

    private static ChapterData? FindChapterIn(PlayerData tree) =>
        tree.chapterData is not null && tree.chapterData.TryGetValue(tree.curChapter, out var c) ? c : null;

    private void SetAside(string path) =>
        Log.Error(MoveAside(path, "unreadable", out string where) ? "无法读取的存档已移到：" + where : "无法读取的存档无法移开，本次运行不再写入：" + where);

    /// <summary>
    /// Moves a save out of its place to a new name beside it ending in <paramref name="suffix"/>; <paramref name="where"/>
    /// is that name, or the path and the reason when it cannot move, and then the path is never written during this run.
    /// </summary>
    private bool MoveAside(string path, string suffix, out string where)
    {
        string stamp = Kits.DeviceClock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = path + "." + stamp + "." + suffix;
        for (int n = 1; File.Exists(aside) || Directory.Exists(aside); n++) aside = path + "." + stamp + "-" + n + "." + suffix;
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
            _setAside.Add(path);
            where = aside;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _heldFiles.Add(path);
            where = path + ":" + e.Message;
            return false;
        }
    }

    // Temporary files of interrupted writes: the rename never happened, so they hold nothing the saves lack.
    private static void RemoveLeftoverTemporaryFiles()
    {
        var dir = PlayerDataPath.PlayerDataSaveDir;
        if (!Directory.Exists(dir)) return;
        foreach (var name in new[] { PlayerDataPath.PlayerDataSavePath, PlayerDataPath.PlayerBackUpDataSavePath })
        {
            foreach (var temp in Directory.EnumerateFiles(dir, "." + Path.GetFileName(name) + ".*.tmp"))
            {
                try { File.Delete(temp); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
        }
    }

    // The offline-revenue and hang-up panels count from the stamp while they are shown.
    private static bool OfflineStampHeld() =>
        UIMgr.HasInstance && (UIMgr.Inst.CheckUIIsShow<OfflineRevenuePanel>() || UIMgr.Inst.CheckUIIsShow<HangUpPanel>());
}
