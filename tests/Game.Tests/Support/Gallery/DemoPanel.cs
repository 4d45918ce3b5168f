using Engine;

/// <summary>
/// A gallery of the common widgets on one panel: English and Chinese texts, a filled progress bar, a rolling
/// coin count raised by a hold-to-repeat button, a scroll list of shops and a close button on the back key.
/// </summary>
public sealed class DemoPanel : UIBase
{
    private const int CoinsPerClick = 250;

    private static readonly string[] s_shops =
    {
        "Bakery  面包店", "Tea House  茶馆", "Bookshop  书店", "Flower Stall  花店",
        "Noodle Bar  面馆", "Toy Shop  玩具店", "Tailor  裁缝店", "Pharmacy  药店",
    };

    public Button _closeBtn = null!;
    public ComButton _addBtn = null!;
    public DigitalTextVariation _coinCount_Text = null!;
    public Image _progressFill = null!;
    public Text _progress_Text = null!;
    public ScrollRect _shopList = null!;

    /// <summary>Clicks of the add button since the panel was made.</summary>
    public int clickCount;

    private Action? _close;

    public override void OnInit()
    {
        _close = _closeBtn.OnClick.Invoke;
        _closeBtn.OnClick.AddListener(() => ClosePanel(null));
        _addBtn.AddListener(AddCoins);
        // The first row is the template of the others.
        var content = _shopList.Content!;
        var row = content.GetChild(0).SceneObject;
        SetRow(row, 0);
        for (int i = 1; i < s_shops.Length; i++) SetRow(SceneObject.Instantiate(row, content), i);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        GlobalMethod.SetReturnKetEvent(_close!, out returnEventIndex);
        _coinCount_Text.OnInit(clickCount * CoinsPerClick);
        ShowProgress();
    }

    public override void OnHide() => GlobalMethod.RemoveReturnKetEvent(_close!, out returnEventIndex);

    private void AddCoins()
    {
        clickCount++;
        _coinCount_Text.ChangeTo(clickCount * CoinsPerClick);
        ShowProgress();
    }

    // The bar fills by a tenth a click and starts over when full.
    private void ShowProgress()
    {
        int tenths = 6 + clickCount % 5;
        _progressFill.FillAmount = tenths / 10f;
        _progress_Text.Value = tenths * 10 + "%";
    }

    private static void SetRow(SceneObject row, int index)
    {
        row.Name = "Row" + (index + 1);
        var label = row.GetComponentInChildren<Text>();
        if (label is not null) label.Value = s_shops[index];
    }
}
