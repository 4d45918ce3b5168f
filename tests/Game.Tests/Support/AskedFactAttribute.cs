namespace Game.Tests.Support;

/// <summary>A long run that takes place only when its environment variable is 1; otherwise the run reports it skipped.</summary>
public sealed class AskedFactAttribute : FactAttribute
{
    public AskedFactAttribute(string variable)
    {
        if (Environment.GetEnvironmentVariable(variable) != "1") Skip = $"a long run: set {variable}=1 to ask for it";
    }
}
