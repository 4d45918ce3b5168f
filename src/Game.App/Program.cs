/*
 * Picks one run from the command line and returns its exit code: help, the content build and the
 * data check end early, and clashing options are refused before GameRunner.Run touches the data
 * folder.
 */
using Game.App;

AppOptions options;
try { options = AppOptions.Parse(args); }
catch (FormatException e)
{
    Console.Error.WriteLine(e.Message);
    return GameRunner.BadCommandLine;
}
if (options.Help)
{
    Console.WriteLine(AppOptions.Usage);
    return 0;
}
// Comes before NoEffect, so other valid options given beside it are ignored without a message.
if (options.BuildContentDir is not null) return GameRunner.BuildContent(options.BuildContentDir);
if (options.NoEffect() is { } idle)
{
    Console.Error.WriteLine(idle);
    return GameRunner.BadCommandLine;
}
if (options.CheckData) return GameRunner.CheckData(options);
if (options.PanelGalleryDir is not null && (options.Headless || options.Release == true))
{
    Console.Error.WriteLine("--panel-gallery needs the window and a debug build; drop --headless and --release.");
    return GameRunner.BadCommandLine;
}
// An unset Release passes here; Run still refuses when the settings record asks for a release
// build.
if (options.ClawMachine && options.Release == true)
{
    Console.Error.WriteLine("--claw-machine needs a debug build; drop --release.");
    return GameRunner.BadCommandLine;
}
if (options.Headless && options.ScreenshotPath is not null)
{
    Console.Error.WriteLine("--screenshot needs the window; drop --headless.");
    return GameRunner.BadCommandLine;
}

return GameRunner.Run(options);
