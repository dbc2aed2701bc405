/*
 * Lays out the login bonus dialog: a note, two stacked layers of three lines, a footnote and the
 * OK button. CreateLoginBonusList finds the layers by name, fills the lines of ItemList with day
 * cells and those of StampList with what BuildStamp returns. Both layers must keep the same lines,
 * sizes and gap, or stamps drift off their cells.
 */
namespace Ribbonfall.Game;

public sealed partial class LoginStepDialog
{
    const int Lines = 3;
    const float SheetWidth = 572, LineHeight = 216, Gap = 10;

    [Template("Prefabs/Dialog/LoginStepDialog")]
    static SceneObject Build() => Theme.Dialog<LoginStepDialog>("ログインボーナス", 672, 1030,
            Theme.Body("Note", "毎日スタンプを集めてごほうびをもらおう！", 27).AcrossTop(44, top: 88),
            new SceneObject("Stepup").Sized(SheetWidth, Lines * (LineHeight + Gap)).AtTop(482)
                .Holding(Layer("ItemList"), Layer("StampList")),
            Theme.Caption("Footnote", "ごほうびはギフトボックスに届きます").AcrossBottom(40, bottom: 158),
            Theme.MainButton("Button_0", "OK", 300).Sounding(SoundManager.SE_File.Decision).AtBottom(96))
        .Where<Group>(group => group.Opacity = 1);

    // Stamps have a layer of their own, so that a raised one is in front of every cell.
    static SceneObject Layer(string name) => Theme.Column(name, Gap,
        Enumerable.Range(0, Lines).Select(i => Theme.Row($"Line_{i}", Gap).Sized(SheetWidth, LineHeight))).Fill();

    /// <summary>
    /// The outer object takes the cell's size and keeps it; only the inner "Stamp", which carries
    /// the Group, is faded and scaled, so the line's spacing is not disturbed.
    /// </summary>
    static SceneObject BuildStamp(Vector2 cellSize, bool isContinuous)
    {
        var mark = isContinuous
            ? Theme.Icon("Stamp", "Image/LoginBonus/stamp_complete", 124).At(-46, -30).Turned(8)
            : Theme.Icon("Stamp", "Image/LoginBonus/stamp", 100).At(38, 6).Turned(10);
        return new SceneObject("LoginBonusStamp").Sized(cellSize.X, cellSize.Y).Holding(mark.With<Group>());
    }
}
