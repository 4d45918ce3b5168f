using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Benchmarks;

/// <summary>
/// The short job's warm-up with every benchmark of the class run in one process, one after another, each for the
/// same number of calls and without a forced collection between iterations: for a ratio of two figures whose code
/// must be compiled alike and whose calls step the same game. In separate processes, each compiles its own tier of
/// the same code from its own profile. Left to the pilot, each benchmark picks its own count from its first timings
/// (32,768 calls for one, 65,536 for the other in one run), so the two measured different stretches of the street.
/// A forced full collection moves the street's objects, after which a frame ran up to a third faster or slower for
/// the rest of the iteration; without it the street keeps one layout through the measurement (it allocates about
/// 1 B a frame, far from a collection).
/// </summary>
public sealed class SameProcessConfig : ManualConfig
{
    /// <summary>Calls an iteration: about 0.12 s of street frames.</summary>
    public const int CallsPerIteration = 12288;

    public SameProcessConfig()
    {
        AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance).WithId("SameProcess"));
        // A mutator, so that a default job given on the command line (the short one) does not set them back.
        AddJob(Job.Default.WithInvocationCount(CallsPerIteration).WithIterationCount(15).WithGcForce(false).AsMutator());
    }
}
