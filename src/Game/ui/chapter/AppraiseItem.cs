/*
 * Fills one review cell from its save, taking the text and face from the review's table row and
 * the mood from the save itself.
 */
using Engine;

/// <summary>One customer review: who said it, what was said, with a good or bad mood mark.</summary>
public sealed class AppraiseItem : Component
{
    public Text decText = null!;
    public Image icon_img = null!;
    public ComButton appraise_Nbtn = null!;
    public ComSprite mood_CImg = null!;
    public Appraise2_PropertyBase? appraise2_Proper;

    public void OnInit(AppraiseSave review)
    {
        appraise2_Proper = Appraise2_DataGetter.GetDataBySameID(review.id, review.index, -1);
        LanguageMgr.SetTranstion(decText, appraise2_Proper?.Content);
        // The face is loaded only when its name differs from the one shown, and a failed load
        // keeps the present sprite.
        if (appraise2_Proper is { } row && icon_img.Sprite?.Name != row.icon && AssetMgr.Inst.LoadTexture("SoldierIcon", row.icon) is { } face) icon_img.Sprite = face;
        mood_CImg.SetSprite(review.goodReview ? 0 : 1);
        if (review.goodReview) appraise_Nbtn.SetNormal();
        else appraise_Nbtn.SetGray();
    }
}
