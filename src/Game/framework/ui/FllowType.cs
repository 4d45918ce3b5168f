/// <summary>What a <see cref="FllowUI"/> label follows.</summary>
public enum FllowType
{
    /// <summary>A scene object: the label goes over the point where the camera sees it.</summary>
    sceneTrans = 0,

    /// <summary>Another user-interface object: the label takes its world position.</summary>
    UI = 1,
}
