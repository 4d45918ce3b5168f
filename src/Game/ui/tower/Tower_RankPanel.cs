using System.Collections;
using Engine;
using Vexlor;

/// <summary>
/// The tower ranking: the first three on a podium, ranks 4 to 50 in a scrolling list (built a cell a frame) and the
/// player's own entry fixed below.
/// </summary>
public sealed class Tower_RankPanel : UIBase
{
    public const int ListedEntries = 50;

    /// <summary>List cells made at once; the rest follow one per frame.</summary>
    public const int FirstListCells = 9;

    public Transform TopThreeList_Trans = null!, MiddleRobotList_Trans = null!;
    public ComButton Close_Btn = null!;
    public Tower_RankItem playeRankItem = null!;

    public readonly List<Tower_RankItem> topThreeRankList = new(3);
    public readonly List<Tower_RankItem> middleRobotList = new(ListedEntries - 3);

    /// <summary>All list cells exist; until then the close button does nothing.</summary>
    public bool initFinish;

    private SceneObject _template = null!;
    private Routine? _building;

    private static List<TowerRobotRankData> Ranking => GlobalMethod.playerData.towerRankData.robotRankData ?? new List<TowerRobotRankData>();

    public override void OnInit()
    {
        CloseOnBackKey(Close_Btn);
        Close_Btn.AddListener(() =>
        {
            if (!initFinish) return;
            AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
            ClosePanel(null);
        });
        // Podium cell 0 is the middle child, the highest step.
        foreach (int child in new[] { 1, 0, 2 }) topThreeRankList.Add(TopThreeList_Trans.GetChild(child).SceneObject.GetComponent<Tower_RankItem>()!);
        _template = MiddleRobotList_Trans.Find("Item")!.SceneObject;
        _template.SetActive(false);
        for (int i = 3; i < 3 + FirstListCells; i++) AddListCell(i);
        FlashTopThree();
        FlashPlayerItem();
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (!initFinish && _building is null) _building = StartRoutine(BuildRest());
        FlashAllItemHeroIconAndName();
    }

    public override void OnHide() => _building = null;

    private IEnumerator BuildRest()
    {
        for (int i = 3 + middleRobotList.Count; i < ListedEntries; i++)
        {
            AddListCell(i);
            yield return WaitForEndOfFrame.Instance;
        }
        initFinish = true;
        _building = null;
    }

    private void AddListCell(int index)
    {
        var copy = SceneObject.Instantiate(_template, MiddleRobotList_Trans, false);
        copy.SetActive(true);
        var cell = copy.GetComponent<Tower_RankItem>()!;
        middleRobotList.Add(cell);
        if (index < Ranking.Count) cell.FlashItem(Ranking[index], false, true);
    }

    /// <summary>Refills every cell from the ranking, after the player's floor changed.</summary>
    public void FlashAllItem()
    {
        FlashTopThree();
        var list = Ranking;
        for (int i = 0; i < middleRobotList.Count && i + 3 < list.Count; i++) middleRobotList[i].FlashItem(list[i + 3], false, true);
        FlashPlayerItem();
        FlashAllItemHeroIconAndName();
    }

    private void FlashTopThree()
    {
        var list = Ranking;
        // A list shorter than the podium (the ranking not drawn yet) leaves the places it lacks empty.
        for (int i = 0; i < topThreeRankList.Count; i++)
        {
            topThreeRankList[i].SceneObject.SetActive(i < list.Count);
            if (i < list.Count) topThreeRankList[i].FlashItem(list[i], true, false);
        }
    }

    private void FlashPlayerItem()
    {
        if (Ranking.Find(static e => e.isPlayer) is { } player) playeRankItem.FlashItem(player, false, false);
    }

    private void FlashAllItemHeroIconAndName()
    {
        var list = Ranking;
        for (int i = 0; i < topThreeRankList.Count && i < list.Count; i++) topThreeRankList[i].FlashPlayerHeroIconAndName(list[i], false);
        for (int i = 0; i < middleRobotList.Count && i + 3 < list.Count; i++) middleRobotList[i].FlashPlayerHeroIconAndName(list[i + 3], false);
        if (list.Find(static e => e.isPlayer) is { } player) playeRankItem.FlashPlayerHeroIconAndName(player, true);
    }
}
