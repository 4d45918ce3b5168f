namespace Vexlor;

/// <summary>Counts frames and reports the frame rate every half second, as a whole number.</summary>
public sealed class FPSDisplay
{
    public float fpsMeasuringDelta = 0.5f;
    public float timePassed;
    public int m_FrameCount;
    public float m_FPS;

    public void Tick(float deltaTime)
    {
        m_FrameCount++;
        timePassed += deltaTime;
        if (timePassed > fpsMeasuringDelta)
        {
            m_FPS = MathF.Round(m_FrameCount / timePassed, MidpointRounding.ToEven);
            m_FrameCount = 0;
            timePassed = 0f;
        }
    }

    public float GetFPS() => m_FPS;
}
