/*
 * Shows why a feature is locked and closes itself after a fixed wait. OnShow picks the icon, name
 * and unlock text by feature, then starts CloseLater. The routine's handle is kept in _closing, so
 * that showing the panel again restarts the wait and hiding it ends the wait.
 */
using System.Collections;
using Engine;
using Vexlor;

/// <summary>The short notice that a feature is still locked: its icon, its name and what opens it; it closes itself after 2 s.</summary>
public sealed class ArenaLockedTipsPanel : UIBase
{
    public const float ShowSeconds = 2f;

    public ArenaLockedTipsPanelData? mPanelData;
    public ComSprite Arena_Nimg = null!;
    public Text Name_Text = null!;
    public Text Notice_Text = null!;
    public SceneObject? Tower_obj;

    private readonly WaitForSeconds _wait = new(ShowSeconds);
    private Routine? _closing;

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (uiDataBase is not ArenaLockedTipsPanelData data)
        {
            Log.Info("需要传参数");
            // Without its own data record the panel falls back to the tower notice.
            data = new ArenaLockedTipsPanelData(EActiveType.Tower);
        }
        mPanelData = data;
        var c = Const_DataGetter.Data;
        switch (data._eActiveType)
        {
            case EActiveType.Arena:
                Arena_Nimg.SetSprite(0);
                LanguageMgr.SetTranstion(Name_Text, 44, 1);
                LanguageMgr.SetTranstion(Notice_Text, 10, 21, RoomName(c?.ArenaUnlockRoomCount ?? 0), c?.ArenaUnlockRoleCount ?? 0);
                break;
            case EActiveType.Techtree:
                Arena_Nimg.SetSprite(2);
                LanguageMgr.SetTranstion(Name_Text, 35, 34);
                LanguageMgr.SetTranstion(Notice_Text, 35, 36);
                break;
            case EActiveType.Hero:
                Arena_Nimg.SetSprite(3);
                LanguageMgr.SetTranstion(Name_Text, 13, 6);
                LanguageMgr.SetTranstion(Notice_Text, 10, 20, RoomName(c?.HeroUnlockRoomCount ?? 0));
                break;
            // The tower and any feature without a case of its own share this notice.
            default:
                Arena_Nimg.SetSprite(1);
                LanguageMgr.SetTranstion(Name_Text, 43, 1);
                LanguageMgr.SetTranstion(Notice_Text, 10, 20, RoomName(c?.TowerUnlockRoomCount ?? 0));
                break;
        }
        // A wait left from an earlier notice would close this one too soon, so it is stopped
        // before the new one starts.
        if (_closing is not null) StopRoutine(_closing);
        _closing = StartRoutine(CloseLater());
    }

    public override void OnHide()
    {
        if (_closing is not null) StopRoutine(_closing);
        _closing = null;
    }

    /// <summary>The key of a shop room's name, which the label shows in each language.</summary>
    private static int[] RoomName(int roomId) => ShopRoomBasic_DataGetter.GetDataByID(roomId, -1)?.ShopNameID ?? new[] { 0, 0 };

    private IEnumerator CloseLater()
    {
        yield return _wait;
        // Cleared before closing, so an OnHide during ClosePanel finds no handle and does not stop
        // the routine it is being called from.
        _closing = null;
        ClosePanel(null);
    }
}
