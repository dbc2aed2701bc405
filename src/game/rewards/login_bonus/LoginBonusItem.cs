/*
 * Draws one day's reward on a stamp sheet, in one of two layouts. Build makes the cell of a single
 * day and BuildComplete the wide one for seven days in a row. Init then fills either from its
 * model, going by isCompleteItem.
 */
namespace Ribbonfall.Game;

/// <summary>A cell of a stamp sheet.</summary>
public sealed class LoginBonusItem : Component
{
    const string Pictures = "Image/LoginBonus/";

    /// <summary>The ribbons of days 1 to 7.</summary>
    public enum UIName
    {
        /// <summary>
        /// The order matters: Init takes the day less 1 as the value and the member's name as the
        /// name of the picture.
        /// </summary>
        parts_SS_rbnV, parts_SS_rbnB, parts_SS_rbnLB, parts_SS_rbnGB, parts_SS_rbnG, parts_SS_rbnY, parts_SS_rbnO,
    }

    /// <summary>Whether it is the cell of the consecutive sheet, which is two columns wide.</summary>
    public bool isCompleteItem;

    public void Init(LoginBonusItemModel model)
    {
        Find<Label>("NameBase/ItemName").Text = isCompleteItem ? "7日間連続ログインボーナス" : $"{model.cond}日目";
        if (!isCompleteItem)
        {
            // Day 1 gives value 0 and the first ribbon. Day 8 gives 7, which has no name, so the
            // cell is left without a ribbon picture.
            Find<Image>("NameBase").Texture =
                Enum.GetName((UIName)(model.cond - 1)) is { } ribbon ? Assets.App.Texture(CommonFunc.PartsFolder + ribbon) : null;
        }
        Find<Label>("Number").Text = CommonFunc.ConvertSpriteText($"*{model.item_num}");
        // The icon is given a count of 1 because the real amount stands in the "Number" label.
        Find<ItemIconImage>("ItemIconImage").Show(model.item_kind, model.item_id, count: 1);
    }

    /// <summary>
    /// The ribbon of day 1 is only a start, as Init replaces it with that of the cell's day.
    /// </summary>
    internal static SceneObject Build() => Theme.Picture("LoginBonusItem", Pictures + "cell").With<LoginBonusItem>().Holding(
        ItemIconImage.Build("ItemIconImage", 96).AtTop(110),
        Theme.Digits("Number", 32, DigitStyle.Pink).AcrossBottom(44, bottom: 14),
        NameBase(CommonFunc.PartsFolder + UIName.parts_SS_rbnV));

    /// <summary>
    /// The flag is set while building, before Init can read it. The wide ribbon given here is kept,
    /// since Init changes only those of single days.
    /// </summary>
    internal static SceneObject BuildComplete() =>
        Theme.Picture("LoginBonusItem", Pictures + "cell_complete").With(new LoginBonusItem { isCompleteItem = true }).Holding(
            ItemIconImage.Build("ItemIconImage", 108).AtTopLeft(104, 126),
            Theme.Digits("Number", 46, DigitStyle.Pink).AtTopLeft(282, 132).Sized(160, 70),
            NameBase(Pictures + "ribbon_complete"));

    static SceneObject NameBase(string ribbon) => Theme.Picture("NameBase", ribbon).AtTop(26).Holding(
        Theme.Outlined("ItemName", size: 24).Fill(left: 24, right: 24, bottom: 10));
}
