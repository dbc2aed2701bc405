/*
 * Makes one random input per call of Act, aimed at what the live scene offers. While a board is
 * running on the puzzle scene, about six calls in ten swipe pieces; the others type into, drag or
 * tap a target from the caller's list, or now and then tap a bare point. Each input is written to
 * the trail before it is sent, so one that makes the game throw is already on record. All choices
 * draw from the one dice, so adding or reordering draws changes what a seed replays.
 */
namespace Ribbonfall.Playtest;

/// <summary>Taps, drags and types at random on what can be touched, through the same input as a player's.</summary>
sealed class Hands(Random dice, Trail trail)
{
    static readonly string[] Words =
        ["", "りぼん", "Ribbon", "あいうえおかきくけこさしすせそたちつてと", "😀🎀", "' OR 1=1 --", "<color=red>x</color>", "9999999999",
         new('長', 300), "a\nb", " "];

    /// <summary>
    /// Swipe adds one of these to a random cell without asking whether the result is still on the
    /// board.
    /// </summary>
    static readonly GridCell[] Sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    static readonly Rect Glass = new(Vector2.Zero, Screen.Size);

    /// <summary>Every control and list on the screen that a touch in its middle would reach, and that would answer.</summary>
    public static List<SceneObject> Targets() =>
        [.. Scenes.Stage.Tree().Where(node => node.IsActiveInHierarchy &&
            (node.TryGet<Control>() is not null || node.TryGet<ScrollView>() is not null) &&
            Glass.Contains(node.Transform.WorldRect.Center) && Headless.CanTap(node))];

    /// <summary>Does one thing, and lets the game go on for a moment.</summary>
    public void Act(GameDriver game, List<SceneObject> targets)
    {
        // With a running board and some targets this comes to 60% swipes, 2% taps anywhere and 38%
        // touches. An empty list has to go to TapAnywhere, as there is nothing to index.
        if (Scenes.FindFirst<Main>() is { IsRunning: true } board && game.IsShowing(MySceneManager.Scene.Puzzle) &&
            dice.NextDouble() < 0.6)
            Swipe(game, board);
        else if (targets.Count == 0 || dice.NextDouble() < 0.05)
            TapAnywhere(game);
        else
            Touch(game, targets[dice.Next(targets.Count)]);
        game.Step(dice.Next(3, 60));
    }

    /// <summary>
    /// Targets lets in only controls and lists, so a target without a Control is a list and is
    /// dragged; other controls are dragged one time in ten.
    /// </summary>
    void Touch(GameDriver game, SceneObject target)
    {
        var rect = target.Transform.WorldRect;
        if (target.TryGet<InputField>() is not null)
        {
            var word = Words[dice.Next(Words.Length)];
            trail.Add($"type \"{(word.Length > 20 ? word[..20] + "…" : word)}\" into {Watchdog.Name(target)}");
            game.Tap(target);
            // Selecting everything makes the word replace the old text instead of joining it.
            game.Runtime.Input.Key(EditKey.SelectAll);
            game.Runtime.Input.Type(word);
            if (dice.Next(2) == 0)
                game.Runtime.Input.Key(EditKey.Enter);
            game.Step();
        }
        else if (target.TryGet<Control>() is null || dice.NextDouble() < 0.1)
        {
            var to = rect.Center + new Vector2(dice.Next(-700, 700), dice.Next(-900, 900));
            trail.Add($"drag {Watchdog.Name(target)} from {Point(rect.Center)} to {Point(to)}");
            game.Drag(rect.Center, to, frames: dice.Next(2, 20));
        }
        else
        {
            // Stays within the middle 80% of the target: a width of 100 gives offsets from -40 to
            // 40. The clamp matters for targets that reach past the screen, since only their
            // centre is known to be on it.
            var at = Vector2.Clamp(rect.Center + new Vector2(rect.Width * (float)(dice.NextDouble() - 0.5) * 0.8f,
                rect.Height * (float)(dice.NextDouble() - 0.5) * 0.8f), Vector2.Zero, Screen.Size - Vector2.One);
            trail.Add($"tap {Watchdog.Name(target)} at {Point(at)}");
            game.Tap(at);
        }
    }

    void TapAnywhere(GameDriver game)
    {
        var at = new Vector2(dice.Next((int)Screen.Size.X), dice.Next((int)Screen.Size.Y));
        // The hit is looked up before the tap, which may change the scene.
        trail.Add($"tap {(HitTest.At(at) is { } hit ? Watchdog.Name(hit) : "nothing")} at {Point(at)}");
        game.Tap(at);
    }

    // Mostly the swap that the tutorial's arrows show, or else one that matches, so that stages get played to their end.
    void Swipe(GameDriver game, Main board)
    {
        var arrows = Scenes.Stage.AllInTree<TutorialArrow>().Where(arrow => arrow.Owner.IsActiveInHierarchy).ToList();
        if (arrows is [var start, var end] && dice.NextDouble() < 0.7)
        {
            trail.Add("swipe the board along the arrows");
            game.Drag(Newcomer.PieceUnder(start.Owner.Parent!), Newcomer.PieceUnder(end.Owner.Parent!), frames: 2);
            return;
        }

        var moves = board.Stalemate.PossibleMoves(board._arrayOfShapes).ToList();
        var cells = board._arrayOfShapes.Cells.ToList();
        // One swipe in five, or each one when no move is left, takes a random cell and a side: (2,
        // 3) with (0, -1) goes to (2, 2), matching or not.
        var (from, to) = moves.Count > 0 && dice.NextDouble() < 0.8
            ? moves[dice.Next(moves.Count)]
            : cells[dice.Next(cells.Count)] is var cell ? (cell, cell + Sides[dice.Next(Sides.Length)]) : default;
        trail.Add($"swipe the board from ({from.X}, {from.Y}) to ({to.X}, {to.Y})");
        game.Drag(Camera.Main!.WorldToScreen(from.Position), Camera.Main!.WorldToScreen(to.Position), frames: 2);
    }

    static string Point(Vector2 at) => $"({at.X:0}, {at.Y:0})";
}
