namespace Ribbonfall.Game;

/// <summary>The rays and confetti behind a prize: an intro, a loop until it is told to leave, and an outro.</summary>
public sealed class RewardEffect : Component
{
    const string AnimationName = "UI_0302_rewardPOP.png";

    /// <summary>The clips, in the animation's order: outro, loop, intro.</summary>
    public enum AnimationPattern { ED, LOOP, ST }

    public enum LoopState { Intro, Loop, Outro }

    public bool UseOutroAnimation = true;

    /// <summary>Leaves at the end of the intro, without looping.</summary>
    public bool ExitLoop;

    KeyframePlayer scriptRoot = null!;
    LoopState _state;

    public bool IsAnimationPlay() => scriptRoot.Exists() && scriptRoot.IsPlaying;

    public void AnimationChange(AnimationPattern pattern) =>
        scriptRoot.Play((int)pattern, pattern == AnimationPattern.LOOP ? KeyframePlayer.Endless : 1);

    /// <summary>True to keep the animation going.</summary>
    public bool PlayEndFunction(KeyframePlayer player)
    {
        if (_state == LoopState.Outro)
            Owner.Destroy();
        else if (ExitLoop)
            ExitLoopNow();
        else
            Enter(LoopState.Loop, AnimationPattern.LOOP);
        return IsAlive;
    }

    public void ExitLoopNow()
    {
        if (!UseOutroAnimation)
            Owner.Destroy();
        else if (_state != LoopState.Outro)
            Enter(LoopState.Outro, AnimationPattern.ED);
    }

    protected override void OnCreate()
    {
        scriptRoot = Find<KeyframePlayer>(AnimationName);
        scriptRoot.PlayEnded += PlayEndFunction;
        Enter(LoopState.Intro, AnimationPattern.ST);
    }

    void Enter(LoopState state, AnimationPattern pattern)
    {
        _state = state;
        AnimationChange(pattern);
    }

    [Template("Animation/Effects/RewardEffect")]
    static SceneObject Build()
    {
        var animation = Assets.App.Animation("Animation/Effects/reward_pop/reward_pop")!.Build();
        animation.Name = AnimationName;
        return new SceneObject("RewardEffect", new RewardEffect()).Holding(animation);
    }
}
