namespace Game.Content.Checks;

/// <summary>The texts of every language of the language table load whole, each reported under its own file.</summary>
public sealed class LanguageDataCheck : IDataCheck
{
    public void Check(DataCheckContext ctx)
    {
        var names = LanguageConfig_DataGetter.GetData().GetLoadNameProptyList().Distinct(StringComparer.Ordinal);
        foreach (var name in names)
        {
            var loader = new LanguageLoader(name);
            string file = LanguageLoader.ResourcesFolder + "/" + loader.FileName;
            LanguageData? data = null;
            var errors = ctx.ErrorsLoggedBy(() => data = loader.LoadLanguageText());
            foreach (var message in errors) ctx.Fail(file, message);
            if (data is null && errors.Count == 0) ctx.Fail(file, "the file holds no texts");
        }
    }
}
