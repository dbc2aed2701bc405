namespace Ribbonfall.Driver;

public sealed partial class GameDriver
{
    /// <summary>Waits until no command is in flight, and the screen has taken in the last reply.</summary>
    public void AwaitReplies()
    {
        Step();
        Until(() => !ApiRequestManager.Instance.server_signal_midst_flag);
        Step(3);
    }

    public GameDriver OpenTimeline()
    {
        GoTo(MySceneManager.Scene.Sns);
        AwaitReplies();
        return this;
    }

    /// <summary>Writes a post from the timeline tab, and answers with its card.</summary>
    public SNSPostBoad WritePost(string text)
    {
        Tap("Header/Write");
        Type("WritePanel/PanelBase/InputField", text);
        Tap("WritePanel/PanelBase/Send");
        AwaitReplies();
        return PostCard(text);
    }

    /// <summary>The shown card whose text begins so.</summary>
    public SNSPostBoad PostCard(string text) => Scenes.Stage.AllInTree<SNSPostBoad>()
        .First(card => card.IsRunning && card.m_textLabel.Text.StartsWith(text, StringComparison.Ordinal));

    /// <summary>Taps a part of a card, and waits for what that sends.</summary>
    public void TapOn(SNSPostBoad card, string part)
    {
        var target = card.Find($"Body/{part}");
        Until(() => card.IsButtonActive() && !Root.fadeManager.loadingGroup.TakesInput);
        Tap(target);
        AwaitReplies();
    }

    /// <summary>Goes to one end of a list and pulls it further.</summary>
    public void PullList(SNSScroll list, bool atTop) => PullList(list.m_scrollRect, atTop);

    /// <inheritdoc cref="PullList(SNSScroll, bool)"/>
    public void PullList(string path, bool atTop) => PullList(Find<ScrollView>(path), atTop);

    void PullList(ScrollView list, bool atTop)
    {
        // Rows that are seen for the first time move the end.
        for (var tries = 0; tries < 4; tries++, Step())
            list.NormalizedPosition = atTop ? Vector2.UnitY : Vector2.Zero;
        Until(() => CanTap(list.Owner), what: "the list takes touches");
        var middle = list.Transform.WorldRect.Center;
        Drag(middle, middle + new Vector2(0, atTop ? -450 : 450));
        AwaitReplies();
        Wait(1);
    }
}
