namespace Ribbonfall.Game;

/// <summary>An item that can be given away, with the number of spare copies. The chosen one is marked.</summary>
public sealed class PresentItemCell(SendPresentDialog? dialog) : AvatarItemIcon
{
    protected override List<int> Outfit => dialog is null ? [] : [dialog.m_selectedItemID];

    /// <param name="dialog">Whose choice a tap makes; null for a cell that only shows an item.</param>
    public static SceneObject Build(float size, SendPresentDialog? dialog) => Assemble(size, new PresentItemCell(dialog));

    public override void OnClick() => dialog?.SelectItem(m_itemID);

    protected override int CountOf(int itemID) => dialog is null ? 1 : SendPresentDialog.Spare(itemID);
}
