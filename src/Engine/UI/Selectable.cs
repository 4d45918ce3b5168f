namespace Engine;

/// <summary>A widget the player can operate, unless it or an enclosing canvas group is not interactable.</summary>
public abstract class Selectable : Component
{
    public bool Interactable { get; set; } = true;

    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>Active, enabled and interactable: the pointer can operate it now.</summary>
    protected bool CanOperate => IsActiveAndEnabled && IsInteractable();
}
