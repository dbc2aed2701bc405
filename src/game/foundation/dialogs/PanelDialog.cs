namespace Ribbonfall.Game;

/// <summary>
/// How dialogs open and close: "PanelBase" grows to the size its template gave it while the whole fades in, and the
/// reverse. The dialog keeps touches from the screen behind for as long as it exists, but its own controls answer only
/// between the end of the opening and the start of the closing.
/// </summary>
public abstract class PanelDialog : DialogViewBase
{
    protected Group group = null!;
    protected Transform imageRect = null!;

    Vector2 openSize;
    PanelDialog? replaced;

    /// <summary>Whether the dialog answers presses.</summary>
    public bool isDrawing => !group.Locked;

    public bool IsClosing { get; private set; }

    protected virtual string PanelPath => "PanelBase";
    protected virtual float OpeningSeconds => 0.2f;
    protected virtual float ClosingSeconds => 0.3f;

    /// <summary>Whether presses count while the dialog is still opening.</summary>
    protected virtual bool AnswersAtOnce => false;

    /// <summary>For a dialog that keeps its size, and needs no panel.</summary>
    protected virtual bool OnlyFades => false;

    /// <summary>For a panel that grows from nothing as a whole, its contents with it, and not by its size.</summary>
    protected virtual bool ScalesPanel => false;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        group = Owner.Get<Group>();
        group.Locked = true;
        if (OnlyFades)
            return;
        imageRect = Find(PanelPath).Transform;
        if (ScalesPanel)
            imageRect.LocalScale = Vector2.Zero;
        else
            (openSize, imageRect.SizeDelta) = (imageRect.SizeDelta, Vector2.Zero);
    }

    public override void DrawDialog() => Open();

    public virtual void Exit() => Close();

    /// <summary>Opens another dialog in this one's place. This one is out of sight until that closes.</summary>
    protected T GiveWayTo<T>(string templatePath) where T : PanelDialog
    {
        var next = manager.DrawDialog(Template.Load(templatePath)).Get<T>();
        next.replaced = this;
        group.TweenOpacity(0, next.OpeningSeconds);
        return next;
    }

    protected void Open(Action? opened = null)
    {
        if (IsClosing)
            return;
        group.Locked = !AnswersAtOnce;
        if (!OnlyFades)
            Resize(opened: true, OpeningSeconds);
        group.TweenOpacity(1, OpeningSeconds).Then(() =>
        {
            if (IsClosing)
                return;
            group.Locked = false;
            opened?.Invoke();
        });
    }

    /// <summary>Only the first call counts. <paramref name="closed"/> runs just before the dialog is destroyed.</summary>
    protected void Close(Action? closed = null)
    {
        if (IsClosing)
            return;
        IsClosing = group.Locked = true;
        if (!OnlyFades)
            Resize(opened: false, ClosingSeconds);
        group.TweenOpacity(0, ClosingSeconds).Then(closed).Then(Owner.Destroy);
        if (replaced is { IsAlive: true, IsClosing: false })
            replaced.group.TweenOpacity(1, ClosingSeconds);
    }

    /// <summary>Runs a button's action, and then closes.</summary>
    protected void Answer(Action? action)
    {
        if (IsClosing)
            return;
        action?.Invoke();
        Exit();
    }

    void Resize(bool opened, float seconds)
    {
        if (ScalesPanel)
            imageRect.TweenScale(opened ? 1 : 0, seconds);
        else
            imageRect.TweenSize(opened ? openSize : Vector2.Zero, seconds);
    }

    /// <summary>Finds the button at <paramref name="path"/> and wires it.</summary>
    protected Button Wire(string path, Action onClick)
    {
        var button = Find<Button>(path);
        button.Clicked += onClick;
        return button;
    }
}
