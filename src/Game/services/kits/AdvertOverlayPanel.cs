using System.Globalization;
using Engine;
using Vexlor;

/// <summary>
/// The desktop's simulated advert: a full-window overlay counting down on real time. Left to run out it earns the
/// reward; the close button (or the back key) ends it early with nothing. Tapping the advert itself is a click on it.
/// </summary>
public sealed class AdvertOverlayPanel : UIBase
{
    public Text _countdown_Text;
    public Button _close_Btn;
    public Button _advert_Btn;

    private SimulatedAdKit? _kit;
    private Action _close = null!;
    private int _shownSeconds = -1;

    /// <summary>Shows the overlay whenever the kit shows an advert, and takes it away when the advert closes.</summary>
    public static void Follow(SimulatedAdKit kit)
    {
        kit.AdDisplayed += () =>
        {
            UIMgr.Inst.ShowUI<AdvertOverlayPanel>(null);
            if (UIMgr.Inst.GetShowingUI<AdvertOverlayPanel>() is { } panel) panel.Watch(kit);
        };
        kit.AdHidden += () => UIMgr.Inst.HideUI<AdvertOverlayPanel>(null);
    }

    public override void OnInit()
    {
        _close = () => _kit?.CloseEarly();
        _close_Btn.OnClick.AddListener(_close);
        _advert_Btn.OnClick.AddListener(() => _kit?.Click());
    }

    public override void OnShow(UIDataBase? uiDataBase) => GlobalMethod.SetReturnKetEvent(_close, out returnEventIndex);

    public override void OnHide()
    {
        GlobalMethod.RemoveReturnKetEvent(_close, out returnEventIndex);
        _kit = null;
    }

    private void Watch(SimulatedAdKit kit)
    {
        _kit = kit;
        _shownSeconds = -1;
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        if (_kit is null) return;
        int seconds = (int)MathF.Ceiling(_kit.SecondsLeft);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        _countdown_Text.Value = string.Format(CultureInfo.InvariantCulture, "Advert — {0} s", seconds);
    }
}
