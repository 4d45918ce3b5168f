/*
 * Looks for .ttf files directly in the Fonts folder under the application's data path and hands
 * the bytes of each to TrueTypeCheck, which gives a problem text or null.
 */
using Engine;

namespace Game.Content.Checks;

/// <summary>Every TrueType face shipped beside the executable ("Fonts/*.ttf") holds a whole face.</summary>
public sealed class FontDataCheck : IDataCheck
{
    public const string Folder = "Fonts";

    public void Check(DataCheckContext ctx)
    {
        var folder = Path.Combine(Application.DataPath, Folder);
        // GetFiles throws when the folder does not exist, so a missing folder is treated like an
        // empty one and gives the same single fault.
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.ttf") : Array.Empty<string>();
        if (files.Length == 0) ctx.Fail(folder, "no font (.ttf) ships beside the game");
        foreach (var file in files)
        {
            string name = Folder + "/" + Path.GetFileName(file);
            try
            {
                // A file that can't be read is reported under its own name and the loop goes on.
                if (TrueTypeCheck.Problem(File.ReadAllBytes(file)) is { } problem) ctx.Fail(name, problem);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { ctx.Fail(name, e.Message); }
        }
    }
}
