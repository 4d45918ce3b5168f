/*
 * Turns each lifecycle callback into a string such as "r.Awake", so a test can compare the order
 * of calls as a plain list.
 */
using Engine;

namespace Engine.Tests.Support;

/// <summary>A component that writes every callback it receives into a shared journal.</summary>
public sealed class Recorder : Component
{
    /// <summary>
    /// Assign one list to several recorders to see their calls interleaved; entries noted before
    /// the assignment stay in the previous list.
    /// </summary>
    public List<string> Journal { get; set; } = new();
    public string Id { get; set; } = "r";

    private void Note(string what) => Journal.Add($"{Id}.{what}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}
