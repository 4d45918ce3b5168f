using Engine;

namespace StreetRender;

/// <summary>Ticks the frame clock at the start of every world frame.</summary>
internal sealed class EngineFrameClock : IWorldSystem
{
    private readonly FrameClock _clock;

    public EngineFrameClock(FrameClock clock) => _clock = clock;

    public void Tick(World world) => _clock.Tick();
}
