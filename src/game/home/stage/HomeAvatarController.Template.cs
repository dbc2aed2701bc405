namespace Ribbonfall.Game;

public sealed partial class HomeAvatarController
{
    // The middle of the screen lies halfway between the wings, and at this scale they hide a doll with all her effects.
    const float Middle = (RightWing + LeftWing) / 2, StageScale = 1.2f;

    const float DollSize = 460, Apart = 128, BubbleWidth = 440, WordlessBubbleWidth = 200;

    /// <summary>Dolls hold things out to the right, so the pair stands a little to the left.</summary>
    const float HeldItemRoom = 14;

    /// <summary>The stage's origin is level with the player's feet.</summary>
    internal static SceneObject Build()
    {
        var player = AvatarControl.Build("Avatar", DollSize);
        var visitor = AvatarControl.Build("Avatar", DollSize);
        // She speaks in the visitor's bubble here, so her own stays hidden.
        var navigator = NavigateCharacterControl.Build("Avatar", DollSize, Theme.Balloon("Baloon"));
        var stage = new HomeAvatarController
        {
            m_avatarControl = player.Get<AvatarControl>(),
            m_avatarControl_Other = visitor.Get<AvatarControl>(),
            m_avatarControl_Navi = navigator.Get<NavigateCharacterControl>(),
            m_avatarText = Bubble("PlayerText", side: -1),
            m_avatarText_Other = Bubble("OtherUserText", side: 1),
            m_avatarButton = TapArea(),
            m_avatarButton_Other = TapArea(),
        };

        // Guests walk a step further back, and so pass behind the player.
        return new SceneObject("AvatarStage", stage).Scaled(StageScale).AtTop(1040, x: -Middle * StageScale).Holding(
            Figure("NavigateCharacterObject", navigator).At(Middle + Apart - HeldItemRoom, 12),
            Figure("OtherUserObject", visitor).At(Middle + Apart - HeldItemRoom, 12).Holding(stage.m_avatarButton_Other.Owner),
            Figure("PlayerrObject", player).At(Middle - Apart - HeldItemRoom).Holding(stage.m_avatarButton.Owner),
            stage.m_avatarText.Owner,
            stage.m_avatarText_Other.Owner);
    }

    static SceneObject Figure(string name, SceneObject doll) => new SceneObject(name).Holding(doll.At(y: DollSize * 0.46f));

    static Button TapArea() => Theme.TouchArea("Button").At(y: 200).Sized(220, 400).Tappable().Get<Button>();

    /// <summary>
    /// A comment as long as a profile takes fits, a little smaller if need be. One from elsewhere can be of any length: what
    /// does not fit is left out. A heart stands for none.
    /// </summary>
    static Group Bubble(string name, int side)
    {
        // Four lines of 24: the bubble grows downwards from where a shorter one had its top, clear of the clock above.
        var bubble = Theme.Balloon(name, tailX: side * 36).Sized(BubbleWidth, 146).Scaled(1 / StageScale).At(Middle + side * 100, 479);
        bubble.Find("Text").Where<Label>(label =>
            (label.FontSize, label.SmallestFontSize, label.LineSpacing, label.Truncates) = (26, 24, 1.2f, true));
        bubble.Holding(Theme.Icon("Heart", "Image/GUI/Piece/pz_nomal_01", 64));
        return bubble.Add(new Group { Opacity = 0 });
    }
}
