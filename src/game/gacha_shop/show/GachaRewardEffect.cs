/*
 * Plays the clips of a pull as a state machine. When a clip ends, PlayEndFunction moves on by
 * itself: from the intro to the stand-by loop, from opening through entrance to the reward loop,
 * and from the outro to the result loop. Those three loops wait for ExitLoopNow, while ExitLoopEnd
 * jumps to the outro from any state. Enter changes the state and its clip together. SetGachaReward
 * has to come before the curtain's wait ends, because the curtain is chosen at that moment.
 */
using static Ribbonfall.Game.GachaRewardEffect.AnimationPattern;
using static Ribbonfall.Game.SoundManager;

namespace Ribbonfall.Game;

/// <summary>The stage of a pull. It chooses which clip plays, and what follows when one ends or the show moves on.</summary>
public sealed class GachaRewardEffect : Component
{
    public enum LoopState { Intro, Loop_1, Off, Loop_2, Open, Reward, Loop_3, Outro, Loop_4 }

    /// <summary>A value is the number of its clip.</summary>
    public enum AnimationPattern
    {
        /// <summary>
        /// The order is binding, because AnimationChange casts the value to the clip number:
        /// CURTAIN_ON is 0, STAND_BY 6, OPEN 7 and RESULT 14.
        /// </summary>
        CURTAIN_ON, CURTAIN_WAIT, CURTAIN_OFF, CURTAIN_OFF_A, CURTAIN_OFF_B, CURTAIN_OFF_C, STAND_BY, OPEN,
        REWARD_ON, REWARD_ON_A, REWARD_WAIT, REWARD_WAIT_A, REWARD_OFF, REWARD_OFF_A, RESULT,
    }

    /// <summary>The special curtains are numbered from 0.</summary>
    public const int PlainCurtain = -1, SpecialCurtains = 3;

    public const string GrandPattern = "A";

    SceneObject m_RewardAnime = null!;
    KeyframePlayer scriptRoot = null!;
    LoopState _state;
    int curtain_pattern = PlainCurtain;
    string reward_pattern = "";

    /// <summary>An item's entrance has finished.</summary>
    public Subject<bool> OnGachaRewardSubject { get; } = new();

    /// <summary>The last count of items that the show gave.</summary>
    public int rewardNum { get; private set; } = 10;

    bool IsGrand => reward_pattern == GrandPattern;

    public void SetGachaReward(int rewardNum, int curtain) => (this.rewardNum, curtain_pattern) = (rewardNum, curtain);

    public void AnimationChange(AnimationPattern pattern)
    {
        // CURTAIN_WAIT is left out on purpose of the flow: it plays once, and its end leads Loop_1
        // on to Off without a tap.
        var loops = pattern is STAND_BY or REWARD_WAIT or REWARD_WAIT_A or RESULT;
        scriptRoot.Play((int)pattern, loops ? KeyframePlayer.Endless : 1);
        // Asked for once on entering a clip, so a looping clip does not request its sound again
        // each round.
        if (SoundOf(pattern) is { } sound)
            SoundManager.Instance.PlaySE(sound);
    }

    public bool PlayEndFunction(KeyframePlayer player)
    {
        switch (_state)
        {
            case LoopState.Intro:
                Enter(LoopState.Loop_1, CURTAIN_WAIT);
                break;
            case LoopState.Loop_1:
                // PlainCurtain, -1, falls to the last arm, as does any number outside 0 to 2.
                Enter(LoopState.Off,
                    curtain_pattern switch { 0 => CURTAIN_OFF_A, 1 => CURTAIN_OFF_B, 2 => CURTAIN_OFF_C, _ => CURTAIN_OFF });
                break;
            case LoopState.Off:
                Enter(LoopState.Loop_2, STAND_BY);
                break;
            case LoopState.Open:
                BeginEntrance();
                break;
            case LoopState.Reward:
                Enter(LoopState.Loop_3, IsGrand ? REWARD_WAIT_A : REWARD_WAIT);
                // The state is already Loop_3 when subscribers hear this, so the next ExitLoopNow
                // can bring the following item.
                OnGachaRewardSubject.OnNext(true);
                break;
            case LoopState.Outro:
                Enter(LoopState.Loop_4, RESULT);
                break;
        }
        return true;
    }

    /// <summary>Leaves a loop. A clip that plays once always plays to its end.</summary>
    /// <param name="count">The items that are still to come.</param>
    /// <param name="reward"><see cref="GrandPattern"/> or empty, for the next of them.</param>
    public void ExitLoopNow(int count, string reward)
    {
        (rewardNum, reward_pattern) = (count, reward);
        // In states without a case, the call only stores the count and pattern. For a draw of two,
        // the calls that move the show pass 2 in Loop_2, which opens the stage, then 1 in Loop_3,
        // which brings the second item, then 0 in Loop_3, which starts the outro.
        switch (_state)
        {
            case LoopState.Loop_2:
                Enter(LoopState.Open, OPEN);
                break;
            case LoopState.Loop_3 when count > 0:
                BeginEntrance();
                break;
            case LoopState.Loop_3:
                // The pattern was replaced at the top of this call, so the argument decides the
                // clip and not the item on show.
                Enter(LoopState.Outro, IsGrand ? REWARD_OFF_A : REWARD_OFF);
                break;
            case LoopState.Loop_4:
                Owner.Destroy();
                break;
        }
    }

    /// <summary>Closes the curtain at once, whatever is playing.</summary>
    public void ExitLoopEnd()
    {
        rewardNum = 0;
        Enter(LoopState.Outro, REWARD_OFF);
    }

    public LoopState GetLoopState() => _state;

    public bool IsAnimationPlay() => m_RewardAnime.Exists() && scriptRoot.IsPlaying;

    protected override void OnCreate()
    {
        m_RewardAnime = Find("gacha_effect");
        scriptRoot = m_RewardAnime.Get<KeyframePlayer>();
        // Connected before OnStart plays the first clip; without this signal the show would never
        // leave Intro.
        scriptRoot.PlayEnded += PlayEndFunction;
    }

    protected override void OnStart() => Enter(LoopState.Intro, CURTAIN_ON);

    static SE_File? SoundOf(AnimationPattern pattern) => pattern switch
    {
        CURTAIN_ON or CURTAIN_OFF or OPEN => SE_File.SE_6,
        CURTAIN_OFF_A or CURTAIN_OFF_B or CURTAIN_OFF_C or REWARD_ON_A => SE_File.SE_21,
        REWARD_WAIT => SE_File.SE_2,
        REWARD_WAIT_A => SE_File.SE_14,
        _ => null,
    };

    [Template("Animation/Effects/GachaRewardEffect")]
    static SceneObject Build()
    {
        var animation = Assets.App.Animation("Animation/Effects/gacha_effect/gacha_effect")!.Build();
        // OnCreate finds the animation by this name.
        animation.Name = "gacha_effect";
        animation.Find("prompt").Holding(Theme.Heading("Text", "タップしてリボンをほどこう！", 36).At().Sized(640, 60));
        return new SceneObject("", new GachaRewardEffect()).Holding(animation);
    }

    void BeginEntrance() => Enter(LoopState.Reward, IsGrand ? REWARD_ON_A : REWARD_ON);

    void Enter(LoopState state, AnimationPattern pattern)
    {
        _state = state;
        AnimationChange(pattern);
    }
}
