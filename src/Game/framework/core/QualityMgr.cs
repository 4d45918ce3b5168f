/*
 * Turns frame-rate readings into Application.QualityLevel, repeating for as long as it runs.
 * Nothing is measured until Init creates the counter and sets isStart; Update then feeds each
 * frame's time to Tick.
 */
using Engine;
using Vexlor;

/// <summary>Samples the frame rate every 20 s and sets the quality level from the average of nine samples.</summary>
public sealed class QualityMgr : SDKSingleton<QualityMgr>
{
    public FPSDisplay? fpsDisplay;
    public float checkInter = 180f;
    public int checkCount = 9;
    public float checkTimes;
    public float timer;
    public bool isStart;
    public int recordCheckCount;
    public float totalFPS;

    public void Init()
    {
        timer = 0f;
        recordCheckCount = 0;
        fpsDisplay = new FPSDisplay();
        isStart = true;
        // 180 s over 9 samples gives one every 20 s.
        checkTimes = checkInter / checkCount;
    }

    protected override void Update()
    {
        if (!isStart || fpsDisplay is null) return;
        Tick(Time.DeltaTime);
    }

    public void Tick(float deltaTime)
    {
        fpsDisplay!.Tick(deltaTime);
        timer += deltaTime;
        if (timer >= checkTimes)
        {
            timer = 0f;
            // Adds the counter's latest half-second reading, not a mean over the whole interval.
            totalFPS += fpsDisplay.GetFPS();
            recordCheckCount++;
        }
        if (recordCheckCount >= checkCount)
        {
            float average = totalFPS / checkCount;
            // An average of 52 gives level 1; exactly 55 gives 2.
            Application.QualityLevel = average >= 55f ? 2 : average >= 50f ? 1 : 0;
            recordCheckCount = 0;
            totalFPS = 0f;
        }
    }
}
