using Engine;

/// <summary>The cheat tab: one button per registered developer action, in registration order.</summary>
public sealed class DevelopBtnPanel : Component
{
    public Transform? btnParentTrans;
    /// <summary>A button with a text inside for its label.</summary>
    public SceneObject? btnTemplate;

    protected override void Awake()
    {
        if (btnTemplate is null || btnParentTrans is null) return;
        foreach (var (name, action) in DevelopBtnResgiter.GetDevelopResgiterBtnDic())
        {
            var btn = SceneObject.Instantiate(btnTemplate, btnParentTrans);
            btn.Transform.LocalIdentity();
            if (btn.GetComponentInChildren<Text>(includeInactive: true) is { } label) label.Value = name;
            btn.GetComponent<Button>()?.OnClick.AddListener(action);
            btn.SetActive(true);
        }
    }
}
