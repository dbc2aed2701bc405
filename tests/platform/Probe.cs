/*
 * Serves as a component whose lifecycle callbacks all pass through Report, which notes them and
 * then runs the test's action for that callback, if there is one.
 */
namespace Ribbonfall.Platform.Tests;

/// <summary>Reports its callbacks as "name.callback", and does what a test has given it to do in them.</summary>
sealed class Probe(string name, Action<string> note, params string[] reported) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreate() => Report("create");
    protected override void OnEnable() => Report("enable");
    protected override void OnStart() => Report("start");
    protected override void OnUpdate() => Report("update");
    protected override void OnPause(bool paused) => Report(paused ? "pause" : "resume");
    protected override void OnDisable() => Report("disable");
    protected override void OnDestroy() => Report("destroy");

    void Report(string callback)
    {
        // An empty list reports every callback. The filter concerns the note only: an action in On
        // runs even for a callback left out.
        if (reported.Length == 0 || reported.Contains(callback))
            note($"{name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
