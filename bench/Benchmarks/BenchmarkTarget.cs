namespace Benchmarks;

/// <summary>
/// What one benchmark must reach: a mean time, an allocation per call, a ratio to another benchmark of its class, or
/// (with <see cref="BytesWithinBaseline"/>) allocating no more than that one.
/// Benchmarks are named "Class.Method", with "@Job" where a class runs several jobs ("@InTurns": measured in turns
/// with another, see <see cref="GainEffectBenchmark.MeasureInTurns"/>); a target holds for every
/// parameter value of its benchmark.
/// </summary>
internal sealed record BenchmarkTarget(string Name, double? MaxMicroseconds = null, long? MaxBytes = null,
    string? RatioTo = null, double? MaxRatio = null, bool BytesWithinBaseline = false)
{
    public static readonly BenchmarkTarget[] All =
    {
        new("FrameBenchmark.Frame", MaxMicroseconds: 100, MaxBytes: 0),
        new("CrowdFrameBenchmark.Frame", MaxMicroseconds: 500, MaxBytes: 0),
        new("BattleBenchmark.BattleFrame", MaxMicroseconds: BattleBenchmark.TargetMicroseconds, MaxBytes: 0),
        new("TransformReadBenchmark.Depth12", RatioTo: "TransformReadBenchmark.Root", MaxRatio: 2),
        new("TransformReadBenchmark.Root", MaxMicroseconds: 0.05),
        new("StreetBenchmark.StreetFrame", MaxMicroseconds: 500, MaxBytes: 0),
        new("ShopStreetBenchmark.ShopStreetFrame", MaxMicroseconds: 250, MaxBytes: 0),
        new("RoomFightBenchmark.RoomFightFrame", MaxMicroseconds: 1500, MaxBytes: 0),
        new("UIBenchmark.Frame", MaxMicroseconds: 1000, MaxBytes: 0),
        new("UIBenchmark.FrameWithRaycast", MaxMicroseconds: 1000, MaxBytes: 0),
        new("SaveBenchmarks.Snapshot", MaxMicroseconds: 2000),
        new("SaveBenchmarks.WholeSave", MaxMicroseconds: 10000),
        new("SaveBenchmarks.Load", MaxMicroseconds: 5000),
        new("SaveBenchmarks.FirstSnapshotAfterLoad@NewProcess", MaxMicroseconds: 5000),
        new("TableLoadBenchmarks.FirstLoadOfEveryTable@Cold", MaxMicroseconds: 200_000),
        new("TableLoadBenchmarks.FirstLoadOfEveryTable@Warm", MaxMicroseconds: 20_000),
        // The icons in flight allocate nothing the street they fly over does not, and cost little beside it (the two
        // frames measured in turns on one street).
        new("GainEffectBenchmark.StreetFrame", MaxMicroseconds: 500),
        new("GainEffectBenchmark.FlightFrame", RatioTo: "GainEffectBenchmark.StreetFrame", BytesWithinBaseline: true),
        new("GainEffectBenchmark.FlightFrame@InTurns", RatioTo: "GainEffectBenchmark.StreetFrame@InTurns", MaxRatio: 1.3),
    };

    public string Describe()
    {
        var parts = new List<string>();
        if (MaxMicroseconds is { } us) parts.Add("< " + QuickReport.Time(us));
        if (MaxBytes is { } b) parts.Add(b == 0 ? "0 B" : $"<= {b} B");
        if (MaxRatio is { } r) parts.Add($"<= {r:0.##}x {RatioTo}");
        if (BytesWithinBaseline) parts.Add($"bytes <= {RatioTo}");
        return string.Join(", ", parts);
    }
}
