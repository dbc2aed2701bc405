namespace Ribbonfall.Game;

/// <summary>The player's doll. She watches from a round frame, and steps out of it when the stage is cleared.</summary>
public sealed class PuzzleDoll : Component
{
    const float WindowSize = 156;

    public AvatarControl avatarControl = null!;

    /// <summary>To the middle of the screen and in front of everything, while the rest grows dark.</summary>
    public void StepForward(float seconds)
    {
        var veil = Owner.Parent!.AddChild(Theme.Veil("ClearVeil").With(new Group { Opacity = 0 }));
        veil.Get<Group>().TweenOpacity(1, seconds);
        Owner.MoveToFront();
        Transform.TweenPosition(Screen.Size / 2, seconds);
        Transform.TweenScale(1.5f, seconds);

        Find<Group>("Frame").TweenOpacity(0, 0.3f);
        Find("Window").Transform.TweenSize(new Vector2(640), seconds / 2);
        avatarControl.Transform.TweenScale(1.1f, seconds);
    }

    public void Celebrate(int score)
    {
        avatarControl.SetAnimation(AvatarControl.ANIMATION_TYPE.HAPPY, loop: true);
        Find<ClearCelebration>("ClearImage").Begin(score);
    }

    internal static SceneObject Build() => new SceneObject("Avatar", new PuzzleDoll()).Holding(
        ClearCelebration.Build("ClearImage"),
        Theme.Icon("Frame", "Image/Theme/rosette", 196).With<Group>().Holding(
            new SceneObject("Ground", new Box { Color = Palette.Cream, CornerRadius = WindowSize / 2 })
                .Sized(WindowSize, WindowSize).At(y: 2)),
        new SceneObject("Window", new Mask { CornerRadius = WindowSize / 2 }).Sized(WindowSize, WindowSize).At(y: 2).Holding(
            AvatarControl.Build("Doll", 330).At(y: -46)));

    protected override void OnCreate() => avatarControl = Find<AvatarControl>("Window/Doll");
}
