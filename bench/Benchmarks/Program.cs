using BenchmarkDotNet.Running;
using Benchmarks;

// dotnet run -c Release --project bench/Benchmarks -- --filter '*'
// The content is built here, once, so that no benchmark process serialises a table before it measures a load.
string content = BuiltContent.BuildForChildren();
try
{
    BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
finally
{
    BuiltContent.Delete(content);
}
