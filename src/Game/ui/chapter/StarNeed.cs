using Engine;

/// <summary>The mall-star requirement shown beside an upgrade: hidden at 0, green when held, red with its marker when short.</summary>
public static class StarNeed
{
    /// <summary>Shows <paramref name="need"/> in <paramref name="group"/>; answers whether the chapter's stars reach it.</summary>
    public static bool Show(SceneObject group, Text number, SceneObject? shortMark, int need, bool hideAtZero, Color? shortColor = null)
    {
        bool enough = PlayerDataMgr.Inst.CheckMallStar(need);
        group.SetActive(!(hideAtZero && need <= 0));
        number.Value = need.ToString(System.Globalization.CultureInfo.InvariantCulture);
        number.Color = enough ? GlobalMethod.color_green : shortColor ?? GlobalMethod.color_red;
        shortMark?.SetActive(!enough);
        return enough;
    }
}
