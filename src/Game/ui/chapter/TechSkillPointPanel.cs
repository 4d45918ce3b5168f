using Vexlor;

/// <summary>The technology-point panel opened from the windmill.</summary>
public sealed class TechSkillPointPanel : UIBase
{
}
