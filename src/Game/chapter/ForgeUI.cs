using System.Numerics;
using Engine;

/// <summary>
/// The counter over a forge bed ("forgeUI"): the goods made so far (shown only when the worker makes more than one
/// before carrying) and a bar that fills while the current good is forged.
/// </summary>
public sealed class ForgeUI : Component
{
    public const string AssetName = "forgeUI";

    public Text? forgeText;
    public Image? forgeCd_img;
    public Ai_Forge? ai_Forge;

    public void OnInit(Ai_Forge _ai)
    {
        ai_Forge = _ai;
        SetFill(0f);
    }

    /// <summary>The counter's place in the world, where the made goods' trails fly to and from.</summary>
    public Vector3 CounterPosition => forgeText?.Transform.Position ?? Transform.Position;

    public void SetCount(int made)
    {
        if (forgeText is not null) forgeText.Value = NumberTextCache.Get(Math.Max(0, made)) ?? "0";
    }

    public void SetFill(float fill)
    {
        if (forgeCd_img is not null) forgeCd_img.FillAmount = Math.Clamp(fill, 0f, 1f);
    }

    public void ShowBar(bool show) => forgeCd_img?.Transform.Parent?.SceneObject.SetActive(show);

    /// <summary>The counter shows only for workers that make several goods before carrying.</summary>
    public void ShowCounter(bool show)
    {
        if (Transform.ChildCount > 0) Transform.GetChild(0).SceneObject.SetActive(show);
    }
}
