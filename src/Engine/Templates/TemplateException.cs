namespace Engine;

/// <summary>A template that cannot be built: the message names the template and what is wrong where.</summary>
public sealed class TemplateException : Exception
{
    public TemplateException(string template, string where, string problem)
        : base($"Template '{template}', {where}: {problem}")
    {
        Template = template;
    }

    public string Template { get; }
}
