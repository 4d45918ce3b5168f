namespace Engine;

/// <summary>Where in the frame a world system runs.</summary>
public enum FrameStage
{
    /// <summary>Before the fixed steps: input and UI events.</summary>
    Input,
    /// <summary>After Update and the routines: tweens.</summary>
    AfterRoutines,
    /// <summary>After LateUpdate: layout and anything that reads the final poses.</summary>
    AfterLateUpdate,
}
