namespace Ribbonfall.Game;

public sealed partial class GiftBoxManager
{
    /// <summary>The numbers of the chosen categories, joined by commas; empty for all. It holds on both tabs.</summary>
    public string category = "";

    public List<GiftCategorySelectButton> buttons = [];

    public void SetButtonsList(List<GiftCategorySelectButton> buttons) => this.buttons = buttons;

    public void categoryUpdate()
    {
        var chosen = string.Join(',', buttons.Where(button => button.isSelect).Select(button => (int)button.category));
        if (chosen == category)
            return;
        (page, category) = (0, chosen);
        ClearGiftBox();
        GetGiftItemList();
    }

    public List<GiftCategory> GetNowSelectCategories() =>
        [.. buttons.Where(button => button.isSelect).Select(button => button.giftCategory)];

    public bool CheckNowCategorySkill(PresentDataModel present) =>
        GetNowSelectCategories() is var chosen && (chosen is [] || chosen.Exists(test => test.CheckConditionCategory(present)));

    /// <summary>Filters on the device. The lists on the screen are filtered by the server instead.</summary>
    public List<PresentDataModel> GetMatchGiftNowCategory(List<PresentDataModel> list) => list.FindAll(CheckNowCategorySkill);

    void ShowCategory()
    {
        foreach (var button in buttons)
        {
            button.isCurrentSelect = category.Split(',').Contains($"{(int)button.category}");
            button.OnResetCategoryButton();
        }
    }
}
