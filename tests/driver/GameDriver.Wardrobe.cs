namespace Ribbonfall.Driver;

public sealed partial class GameDriver
{
    /// <summary>
    /// In the dress-up scene, scrolls the wardrobe to an item of the open tab and taps it once the scene takes taps.
    /// </summary>
    public void TapGarment(int itemID)
    {
        var scene = Scenes.FindFirst<DressupSceneManager>()!;
        Until(() => scene.ButtonActive() && Root.dialogManager.GetDisplayNumber() == 0, what: "the wardrobe takes taps");

        var grid = scene.m_itemList;
        SceneObject? Cell() => grid.Cells.FirstOrDefault(cell => cell.m_itemID == itemID && CanTap(cell.Owner))?.Owner;
        for (var tenth = 0; Cell() is null && tenth <= 10; tenth++)
        {
            grid.Owner.Get<ScrollView>().NormalizedPosition = new(tenth / 10f, 1);
            Step(2);
        }
        Tap(Cell() ?? throw new DriverException($"The wardrobe does not list item {itemID}."));
    }
}
