namespace Ribbonfall.Platform;

/// <summary>Keeps at most one of the toggles below it on.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> members = [];

    /// <summary>Whether a tap may turn off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    internal void Join(Toggle toggle)
    {
        members.RemoveAll(member => !member.IsAlive);
        if (members.Exists(member => member.IsOn))
            toggle.SetSilently(false);
        members.Add(toggle);
    }

    internal void TurnOffAllBut(Toggle chosen)
    {
        foreach (var member in members.FindAll(member => member != chosen && member.IsAlive))
            member.IsOn = false;
    }
}
