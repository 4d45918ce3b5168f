using Engine;

/// <summary>Shows the language text (group, position) in the label on its object, in every language the player picks.</summary>
public sealed class TextKey : Component
{
    public int group;
    public int position;

    protected override void Start()
    {
        if (group > 0) LanguageMgr.SetTranstion(GetComponent<Text>(), group, position);
    }
}
