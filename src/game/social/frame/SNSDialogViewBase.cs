namespace Ribbonfall.Game;

/// <summary>A popup on the stack of an <see cref="SNSBaseManager"/>. It comes and goes at once, like a page.</summary>
public abstract class SNSDialogViewBase : DialogViewBase
{
    public delegate void MyEvent(SceneObject obj);

    /// <summary>Raised just before the popup destroys itself.</summary>
    public event MyEvent? OnCloseDialog;

    /// <summary>Null for a popup that was opened without one.</summary>
    public SNSBaseManager? m_baseScene { get; private set; }

    /// <summary>Hands the scene to the popup's lists and cards, and makes room for its footer.</summary>
    public virtual void SetBaseScene(SNSBaseManager scene)
    {
        m_baseScene = scene;
        foreach (var list in Owner.AllInTree<SNSScroll>())
            list.m_baseScene = scene;
        foreach (var board in Owner.AllInTree<SNSContentsBoardBase>())
            board.m_baseScene = scene;
        if (scene.HasTabs)
            Owner.Fill(bottom: SNSBaseManager.FooterHeight);
    }

    public void Exit()
    {
        OnCloseDialog?.Invoke(Owner);
        Owner.Destroy();
    }

    /// <summary>
    /// The popup's object: a backdrop, the <paramref name="parts"/> in "Body", and "Header" with "Title" and the button "Back".
    /// </summary>
    protected SceneObject Page(string title, params IEnumerable<SceneObject> parts) =>
        new SceneObject(GetType().Name, new Mask(), this).Fill().Holding(
            Theme.Backdrop(Fabric.Lilac).AcrossTop(Canvas.Height),
            new SceneObject("Body").Fill(top: SocialTheme.HeaderHeight).Holding(parts),
            SocialTheme.Header(title).Holding(
                Theme.RoundButton("Back", Sign.Back).AtTopLeft(60, 50).OnClick(GoBack, SoundManager.SE_File.Cancel)));

    /// <summary>What the page's back button does.</summary>
    protected virtual void GoBack() => Exit();
}
