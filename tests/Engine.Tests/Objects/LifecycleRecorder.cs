/*
 * Records the order of lifecycle hooks across several objects by letting their recorders write to
 * one list. Journal and Label should be set before the object becomes active, or Awake and
 * OnEnable go to the recorder's own list without a label.
 */
using Engine.Objects;

namespace Engine.Tests.Objects;

/// <summary>Writes each lifecycle call as "Name.Hook" into a shared journal.</summary>
public class LifecycleRecorder : Behaviour
{
    public List<string> Journal = new();
    public string Label = "";

    private void Note(string hook) => Journal.Add($"{Label}.{hook}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}
