namespace Ribbonfall.Playtest;

/// <summary>
/// Fails on a screen with no way on: one on which, for <see cref="Patience"/> of game time, no command was in flight and
/// nothing that the monkey could reach changed, whatever it tapped. A cover that stays up leaves nothing to reach, and so
/// counts too.
/// </summary>
sealed class Watchdog
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    int last;
    double since;

    /// <param name="targets">What can be touched now.</param>
    public void Look(GameDriver game, IReadOnlyList<SceneObject> targets, double seconds)
    {
        var signature = Signature(game, targets);
        if (signature != last || ApiRequestManager.Instance.server_signal_midst_flag)
            (last, since) = (signature, seconds);
        else if (seconds - since > Patience.TotalSeconds)
            throw new MonkeyFailure(
                $"No way on from {Scenes.Active.Name} for {Patience.TotalSeconds} s: " +
                (targets.Count == 0 ? "nothing can be touched." : $"nothing changes on touching {string.Join(", ", targets.Select(Name).Distinct())}.") +
                $"\nThe log ends:\n{string.Join('\n', game.LogLines.TakeLast(6))}");
    }

    public static string Name(SceneObject target) => target.Parent is { } parent ? $"{parent.Name}/{target.Name}" : target.Name;

    // The pieces on a board are new objects after each match, and the controls and lists are new on each screen.
    static int Signature(GameDriver game, IReadOnlyList<SceneObject> targets)
    {
        var hash = new HashCode();
        hash.Add(Scenes.Active.Name);
        hash.Add(game.Dialogs.Count);
        foreach (var target in targets)
            hash.Add(target);
        if (Scenes.FindFirst<Main>() is { IsRunning: true } board)
        {
            foreach (var piece in board._arrayOfShapes.Pieces)
                hash.Add(piece);
        }
        return hash.ToHashCode();
    }
}
