namespace Ribbonfall.Game;

public sealed class StageStartDialogView
{
    /// <summary>The start items chosen, in the order they were switched on.</summary>
    public static List<int> SelectedItemIDList = [];
}

public sealed partial class DialogManager
{
    public void DrawDialog(Template template, Action? OnBuy, Action? OnClose, int itemID) => DialogInit(template);
}
