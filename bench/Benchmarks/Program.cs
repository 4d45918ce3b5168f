using BenchmarkDotNet.Running;
using Benchmarks;

// dotnet run -c Release --project bench/Benchmarks -- --filter '*'
// dotnet run -c Release --project bench/Benchmarks -- --quick [--new-processes] [--filter PATTERN]: a short job, each figure beside its target
// (without arguments, or with --new-processes, also the figures that only new processes show: NewProcessFigures)
// A child of a new-process figure reads the content (or save) its parent made.
if (args.Length > 1 && args[0] == NewProcessFigures.ChildSwitch) return NewProcessFigures.RunChild(args[1]);
// The content is built here, once, so that no benchmark process serialises a table before it measures a load.
string content = BuiltContent.BuildForChildren();
try
{
    if (args.Length > 0 && args[0] == "--quick") return QuickReport.Run(args[1..]);
    BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    return 0;
}
finally
{
    BuiltContent.Delete(content);
}
