namespace Ribbonfall.Game;

/// <summary>The old seamstress who guides the player. She dresses herself as the server says, and speaks in a balloon.</summary>
public sealed class NavigateCharacterControl : AvatarControl
{
    static readonly string[] NAVIGATE_ANIMATION_NAME_LIST = ["granny_stop", "granny_wait", "walk", "happy", "sad"];

    public SceneObject m_baloon = null!;
    public Label m_baloonText = null!;

    Routine? typing;

    /// <summary>False while a text is being typed.</summary>
    public bool m_textCompleted => typing is not { IsRunning: true };

    /// <summary>A square view that holds <paramref name="balloon"/>, which has a child "Text".</summary>
    public static SceneObject Build(string name, float size, SceneObject balloon)
    {
        var guide = new NavigateCharacterControl { m_baloon = balloon.Hidden(), m_baloonText = balloon.Find<Label>("Text") };
        return Assemble(name, size, guide).Holding(balloon);
    }

    public override void SetAnimation(ANIMATION_TYPE type, bool loop) =>
        SetAnimation(NAVIGATE_ANIMATION_NAME_LIST[(int)type], loop);

    /// <summary>Types a character every <paramref name="intervalFrame"/> frames. An empty text hides the balloon.</summary>
    public void SetBaloonText(string text, int intervalFrame)
    {
        typing?.Stop();
        m_baloonText.Text = "";
        m_baloon.Active = text != "";
        typing = Run(Type(text, intervalFrame));
    }

    protected override void Init()
    {
        base.Init();
        SetAvatarItemIDs(AppDefine.NAVI_AVATAR.Split(',').Where(piece => int.TryParse(piece, out _)).Select(int.Parse));
    }

    /// <summary>
    /// Made to be shown at half size, with the balloon above her to the left. The balloon and its text are both mirrored,
    /// so whoever mirrors the guide gives the text a scale of 1 to keep it readable.
    /// </summary>
    [Template("Animation/NavigateCharacterObject")]
    static SceneObject Guide()
    {
        var balloon = Theme.Balloon("Baloon", tailX: -130).Sized(500, 170).At(-290, 515);
        var text = balloon.Find("Text").Fill(left: 32, top: 16, right: 32, bottom: 18).Get<Label>();
        (text.FontSize, text.Alignment) = (26, Alignment.Left);
        (balloon.Transform.LocalScale, text.Transform.LocalScale) = (new Vector2(-2, 2), new Vector2(-1, 1));
        return Build("", 680, balloon);
    }

    IEnumerator<Wait> Type(string text, int intervalFrame)
    {
        foreach (var character in text.EnumerateRunes())
        {
            m_baloonText.Text += character;
            for (var frame = 0; frame < intervalFrame; frame++)
                yield return Wait.NextFrame;
        }
    }
}
