namespace Ribbonfall.Driver;

/// <summary>A new player who knows nothing of the game, and does only what the guide and the arrows ask for.</summary>
/// <param name="hurried">Reads nothing, and keeps tapping the last place while there is no new one.</param>
public sealed class Newcomer(GameDriver game, bool hurried = false)
{
    public const string Name = "さくらもちこまち";

    const int MovesPerStep = 900;

    Vector2 lastTap = new(540, 960);

    /// <summary>Whether the guide has said all that she has to say at the present step.</summary>
    public bool HasBeenTold =>
        Tutorial.beforeTutorialID == Step && Tutorial.navi is { m_textCompleted: true, m_baloon.Active: true };

    int Step => game.User.tutorial_id;
    TutorialManager Tutorial => game.Root.tutorialManager;

    /// <summary>Plays until the step has been reached, which may be before it is shown. -1 is the end.</summary>
    public void PlayTo(int step) => PlayUntil(() => step == -1 ? Step == -1 : Step >= step);

    public void PlayUntil(Func<bool> done)
    {
        for (var (moves, step) = (0, Step); !done(); (moves, step) = (Step == step ? moves + 1 : 0, Step))
        {
            if (moves > MovesPerStep)
                throw new DriverException($"There is no way on at step {Step}.\n{string.Join('\n', game.LogLines.TakeLast(8))}");
            Move();
        }
    }

    static SceneObject Target(TutorialArrow arrow) => arrow.Owner.TryGetInParents<Control>()?.Owner ?? arrow.Owner.Parent!;

    static bool Answers(SceneObject target) => target.TryGet<Control>() is null
        ? HitTest.At(target.Transform.WorldRect.Center)?.TryGetInParents<Control>() is { Responds: true }
        : Headless.CanTap(target);

    void Move()
    {
        var targets = Scenes.Stage.AllInTree<TutorialArrow>()
            .Where(arrow => arrow.Owner.IsActiveInHierarchy).Select(Target).ToList();
        var mayAct = hurried || HasBeenTold;
        if (game.Message is not null)
            _ = game.Dialogs[^1] is SelectDialogView ? game.No() : game.Ok();
        else if (game.Dialogs is [.., GachaResultDialog results])
            Tap(results.Find("PanelBase/Base/Button"));
        else if (game.Dialogs is [.., GachaAnimationManager show])
            Tap(show.Owner);
        else if (mayAct && Tutorial.userRegisterBase.Active)
            GiveName();
        else if (mayAct && Tutorial.puzzleMain is { IsAlive: true, isPlayable: true } && targets is [var from, var to])
            game.Drag(PieceUnder(from), PieceUnder(to));
        else if (mayAct && targets.FindLast(Answers) is { } target)
            Tap(target);
        else if (hurried || Tutorial.AwaitsNext)
            game.Tap(lastTap);
        else
            game.Step(4);
    }

    /// <summary>Where the piece lies that a tutorial arrow on the board points at.</summary>
    public static Vector2 PieceUnder(SceneObject anchor) => anchor.Transform.Position -
        (Camera.Main!.WorldToScreen(new Vector2(0.3f, 0.5f)) - Camera.Main.WorldToScreen(Vector2.Zero));

    void Tap(SceneObject target) => game.Tap(lastTap = target.Transform.WorldRect.Center);

    void GiveName()
    {
        game.Type("UserRegisterView/InputField", Name);
        game.Tap("UserRegisterView/Button");
        game.Wait(0.2);
    }
}
