using BenchmarkDotNet.Running;
using Benchmarks;

// dotnet run -c Release --project bench/Benchmarks -- --filter '*'
// dotnet run -c Release --project bench/Benchmarks -- --quick [--filter PATTERN]: a short job, each figure beside its target
if (args.Length > 0 && args[0] == "--quick") return QuickReport.Run(args[1..]);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
