using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Benchmarks;

/// <summary>
/// The short job, with every benchmark of the class run in one process, one after another: for a ratio of two
/// figures whose code must be compiled alike. In separate processes, each compiles its own tier of the same code
/// from its own profile, and the street alone differed by a fifth from one process to the next.
/// </summary>
public sealed class SameProcessConfig : ManualConfig
{
    public SameProcessConfig() => AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance).WithId("SameProcess"));
}
