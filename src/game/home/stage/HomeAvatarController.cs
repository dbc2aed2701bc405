/*
 * Moves and animates the dolls on the home stage in answer to HomeManager's signals. A turn sets
 * the visitor, walks them in, stops the player, lets someone speak, and walks the visitor out; a
 * further signal parks the guests on the right again. The navigator has a figure of her own, and
 * Guest and GuestRect choose between her and an ordinary visitor by usersData, so the visitor must
 * be set before the walk begins. Init has to run before any movement, as it finds the figures and
 * their resting places.
 */
using static Ribbonfall.Game.AvatarControl;

namespace Ribbonfall.Game;

/// <summary>The dolls. The player walks on the spot; a visitor comes from the right and leaves to the left.</summary>
public sealed partial class HomeAvatarController : Component
{
    /// <summary>
    /// X positions in the stage's own units. Their middle is (370 - 770) / 2 = -200, around which
    /// the template places the pair, so changing a wing shifts the whole layout.
    /// </summary>
    const float RightWing = 370, LeftWing = -770;
    const float EnterSeconds = 1.5f, LeaveSeconds = 3.5f, BubbleSeconds = 0.2f;

    public AvatarControl m_avatarControl = null!, m_avatarControl_Other = null!;
    public NavigateCharacterControl m_avatarControl_Navi = null!;
    public Group m_avatarText = null!, m_avatarText_Other = null!;
    public Button m_avatarButton = null!, m_avatarButton_Other = null!;

    HomeManager manager = null!;
    Transform playerRect = null!, otherRect = null!, naviRect = null!;
    /// <summary>
    /// Read in Init before the visitor is parked, or the wing would be taken for the resting place.
    /// The navigator walks to the visitor's X too.
    /// </summary>
    Vector2 defaultPosition, otherDefaultPosition;
    /// <summary>
    /// The running motions of the player, of the current guest's walk, and of the navigator's
    /// parking. They are kept so that a new motion can stop the old one.
    /// </summary>
    Motion? tw, othertw, nabitw;

    // Neither walking nor waiting, so that whichever comes first is applied.
    ANIMATION_TYPE nowUserAnime = ANIMATION_TYPE.SAD;

    /// <summary>This turn's visitor.</summary>
    public OtherUsersData.UserData? usersData { get; private set; }

    /// <summary>Whether the player is walking.</summary>
    public bool isAvaMove { get; private set; }

    /// <summary>
    /// Without a visitor this falls back to the ordinary doll, but WalkGuestTo and Greet return
    /// before using it.
    /// </summary>
    AvatarControl Guest => usersData is { IsNavigator: true } ? m_avatarControl_Navi : m_avatarControl_Other;
    Transform GuestRect => usersData is { IsNavigator: true } ? naviRect : otherRect;

    public void Init(HomeManager manager)
    {
        this.manager = manager;
        playerRect = Find("PlayerrObject").Transform;
        otherRect = Find("OtherUserObject").Transform;
        naviRect = Find("NavigateCharacterObject").Transform;
        (defaultPosition, otherDefaultPosition) = (playerRect.LocalPosition, otherRect.LocalPosition);
        // No signal parks the visitor in the tutorial, nor on a stage that is placed after the summary came.
        OtherRightScreen();
        m_avatarControl.SetAvatarItemIDs(DataManager.userData.equipItemIDList);

        m_avatarButton.Clicked += () => Cheer(m_avatarControl);
        m_avatarButton_Other.Clicked += () => Cheer(m_avatarControl_Other);
        manager.OnUserMoveStartSubject.Subscribe(_ => StartWalking()).AddTo(this);
        manager.OnUserMoveStopSubject.Subscribe(_ => StopWalking()).AddTo(this);
        manager.OnSetOtherUserDataSubject.Subscribe(SetVisitor).AddTo(this);
        manager.OnOtherRightScreenSubject.Subscribe(_ => OtherRightScreen()).AddTo(this);
        manager.OnEnterScreenSubject.Subscribe(_ => OtherOnScreen()).AddTo(this);
        manager.OnOtherUserStopSubject.Subscribe(_ => Greet()).AddTo(this);
        manager.OnOtherLeftScreenSubject.Subscribe(_ => OtherLeftScreen()).AddTo(this);
    }

    public void OtherRightScreen()
    {
        // A walk still under way would pull its figure off the wing again, so it is stopped before
        // both figures are parked.
        othertw?.Stop();
        nabitw?.Stop();
        Move(otherRect, RightWing, 0);
        nabitw = Move(naviRect, RightWing, 0);
    }

    /// <summary>
    /// On arrival the first signal stops the player and the street, and the second makes the guest
    /// wait and greet. With no visitor WalkGuestTo gives null, so neither signal is sent and the
    /// player walks on.
    /// </summary>
    public void OtherOnScreen() => WalkGuestTo(otherDefaultPosition.X, EnterSeconds)?.Then(() =>
    {
        manager.OnUserMoveStopSubject.OnNext(true);
        manager.OnOtherUserStopSubject.OnNext(true);
    });

    public void OtherLeftScreen()
    {
        ExitCommentText();
        WalkGuestTo(LeftWing, LeaveSeconds);
    }

    public void PlayerOffScreen() => MovePlayer(LeftWing, LeaveSeconds);

    public void PlayerOnScreen() => MovePlayer(defaultPosition.X, EnterSeconds);

    public void ExitCommentText()
    {
        m_avatarText.TweenOpacity(0, BubbleSeconds);
        m_avatarText_Other.TweenOpacity(0, BubbleSeconds);
    }

    /// <summary>
    /// Starts from where the figure stands now and changes only X, so each figure keeps its own
    /// height on the stage.
    /// </summary>
    static Motion Move(Transform figure, float x, float seconds) =>
        figure.TweenLocalPosition(figure.LocalPosition with { X = x }, seconds);

    /// <summary>A doll that is still loading starts with it.</summary>
    static void Play(AvatarControl doll, ANIMATION_TYPE animation) =>
        doll.SetAnimation(doll.m_defalutAnim = animation, loop: true);

    static void Say(Group bubble, string? text)
    {
        // A null comment and an empty one are treated alike: the label is cleared and the heart is
        // shown in a bubble 200 wide instead of 440.
        bubble.Find<Label>("Text").Text = text ?? "";
        var wordless = bubble.Find("Heart").Active = string.IsNullOrEmpty(text);
        // A heart alone takes a narrow bubble.
        bubble.Transform.Size = bubble.Transform.Size with { X = wordless ? WordlessBubbleWidth : BubbleWidth };
        bubble.TweenOpacity(1, BubbleSeconds);
    }

    void MovePlayer(float x, float seconds)
    {
        tw?.Stop();
        tw = Move(playerRect, x, seconds);
    }

    Motion? WalkGuestTo(float x, float seconds)
    {
        if (usersData is null)
            return null;
        Play(Guest, ANIMATION_TYPE.WALK);
        othertw?.Stop();
        return othertw = Move(GuestRect, x, seconds);
    }

    void StartWalking()
    {
        isAvaMove = true;
        ExitCommentText();
        AnimatePlayer(ANIMATION_TYPE.WALK);
    }

    void StopWalking()
    {
        // A stop signal while the player is already standing is ignored, so it does not cut off a
        // cheer.
        if (!isAvaMove)
            return;
        isAvaMove = false;
        AnimatePlayer(ANIMATION_TYPE.WAIT);
    }

    void AnimatePlayer(ANIMATION_TYPE animation)
    {
        // Avoids restarting a loop that already runs. Cheer bypasses nowUserAnime, which stays at
        // WAIT, so the next WALK still counts as a change and replaces the cheer.
        if (nowUserAnime != animation)
            Play(m_avatarControl, nowUserAnime = animation);
    }

    void Cheer(AvatarControl doll)
    {
        // Checks the player's walk for either doll. A visitor walks in while the player is still
        // walking, so a tap does not break that entrance either.
        if (!isAvaMove)
            Play(doll, ANIMATION_TYPE.HAPPY);
    }

    void SetVisitor(OtherUsersData.UserData? visitor)
    {
        usersData = visitor;
        // The navigator has her own doll, so only an ordinary visitor's items are put on.
        if (visitor is { IsNavigator: false })
            m_avatarControl_Other.SetAvatarItemIDs(visitor.equipItemIDList);
    }

    /// <summary>The navigator always speaks. Of five other meetings, the visitor speaks in two and the player in one.</summary>
    void Greet()
    {
        if (usersData is null)
            return;
        Play(Guest, ANIMATION_TYPE.WAIT);
        // A draw of 0 or 1 gives the visitor's comment and 4 the player's; 2 and 3 leave both
        // silent. The navigator skips the dice and gets 0.
        var draw = usersData.IsNavigator ? 0 : Dice.Range(0, 5);
        if (draw <= 1)
            Say(m_avatarText_Other, usersData.comment);
        else if (draw == 4)
            Say(m_avatarText, DataManager.userData.comment.CurrentValue);
    }
}
