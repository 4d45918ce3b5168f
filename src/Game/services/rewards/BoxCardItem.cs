/*
 * Fills one summary card from a draw, in the id and new-flag form that BoxDraw.Draw returns.
 * OnInit sets both halves of the card each time, so a card can be filled again without traces of
 * the previous draw.
 */
using Engine;
using Vexlor;

/// <summary>One card of the box summary: a new hero's head, or the piece of a hero already owned, with its name.</summary>
public sealed class BoxCardItem : Component
{
    public Color[] Qualities = Array.Empty<Color>();

    /// <summary>
    /// These parts are looked up by name at each read, so the card's object must hold children
    /// called Icon, Light, New and Pieces, with Name/Label under Pieces.
    /// </summary>
    private Image bg_nimg => GetComponent<Image>()!;
    private Image roleIcon_img => Child("Icon").GetComponent<Image>()!;
    private SceneObject light_obj => Child("Light");
    private SceneObject NewText_obj => Child("New");
    private SceneObject Pieces_obj => Child("Pieces");
    private Image Pieces_img => Pieces_obj.GetComponent<Image>()!;
    public Text PiecesName_Text => Pieces_obj.Transform.Find("Name/Label")!.SceneObject.GetComponent<Text>()!;

    private SceneObject Child(string name) => Transform.Find(name)!.SceneObject;

    public int id;

    public void OnInit((int Id, bool New) draw)
    {
        SceneObject.SetActive(true);
        id = draw.Id;
        // An unknown hero counts as grade 1. Grade 3 takes Qualities[2], and a grade beyond the
        // array leaves the background colour unchanged.
        int grade = HeroicRole_DataGetter.GetDataByID(id)?.gradeType ?? 1;
        if (grade >= 1 && grade <= Qualities.Length) bg_nimg.Color = Qualities[grade - 1];
        light_obj.SetActive(draw.New);
        NewText_obj.SetActive(draw.New);
        roleIcon_img.SceneObject.SetActive(draw.New);
        Pieces_obj.SetActive(!draw.New);
        if (draw.New)
        {
            roleIcon_img.Sprite = GlobalMethod.Inst.LoadHeroIcon(92, id);
            OpenBoxPanel.RefreshHeroPanels(id);
        }
        else
        {
            Pieces_img.Sprite = AssetMgr.Inst.LoadTexture("HeroPieces52x52", "HeroPieces52_" + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (HeroicRole_DataGetter.GetDataByID(id) is { } row) LanguageMgr.SetTranstion(PiecesName_Text, row.Name);
        }
    }
}
