namespace Engine;

/// <summary>A template that cannot be built: the message names the template and what is wrong where (a damaged text only as a short, printable excerpt).</summary>
public sealed class TemplateException : Exception
{
    public TemplateException(string template, string where, string problem)
        : base($"Template '{template}', {where}: {Printable.Excerpt(problem)}")
    {
        Template = template;
    }

    public string Template { get; }
}
