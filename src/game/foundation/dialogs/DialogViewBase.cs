namespace Ribbonfall.Game;

/// <summary>The script of a dialog. Most derive from <see cref="PanelDialog"/>, which opens and closes them.</summary>
public abstract class DialogViewBase : Component
{
    protected DialogManager manager = null!;

    /// <summary>Called once, right after the dialog is made: find the parts and wire the buttons here.</summary>
    public virtual void Init(DialogManager manager) => this.manager = manager;

    /// <summary>Called by the opener that takes a template.</summary>
    public virtual void DrawDialog() { }
}
