/*
 * Lays out sample pages of the theme's pieces, with made-up texts and values, so that their look
 * and states can be judged together. Build and BuildSecondPage each return a canvas with its tree
 * of children and leave adding it to the scene to the caller, as ThemeWindow does with the first.
 * That window also looks up the scroll view by the name "List" and an input field in the tree, so
 * both must stay on the first page. Small helpers below make the slots and cards that repeat.
 */
namespace Ribbonfall.Playtest;

/// <summary>Every piece of the theme, in working order.</summary>
static class ThemeSheet
{
    /// <summary>
    /// Joined straight to a picture's name, so any separator between the two has to be part of the
    /// constant.
    /// </summary>
    const string Parts = CommonFunc.PartsFolder;

    /// <summary>
    /// Later siblings lie above earlier ones, which is why the backdrop comes first. Where sets
    /// states after a piece is made, such as the disabled button or the gauge at 0.7. The list's 24
    /// cards of 104 need at least 2,496 units in a frame of 276, so there is something to scroll.
    /// The bar's negative insets push it past the canvas's edges: 50 of its 190 are hidden below,
    /// and 140 stay in sight.
    /// </summary>
    public static SceneObject Build() => Canvas.Named("ThemeSheet").Holding(
        Theme.Backdrop(Fabric.Pink),
        Theme.Row("Counters", 10,
            Theme.Pill("Life").Sized(280, 72).Holding(
                Theme.Icon("Icon", Parts + "icn_life", 60).AtLeft(42), Theme.Line("Text", "フル").Fill(left: 50, bottom: 4)),
            Theme.Pill("Diamonds").Sized(300, 72).Holding(
                Theme.Icon("Icon", Parts + "icn_dia", 60).AtLeft(42), Theme.Line("Text", "1,200").Fill(bottom: 4),
                Theme.RoundButton("Plus", Sign.Plus, 58).AtRight(40)),
            Theme.RoundButton("Menu", Sign.Menu, 76, pink: true)).AtTop(52),
        Theme.Panel("Panel").AcrossTop(560, top: 136, sides: 16).Holding(
            Theme.Ribbon("Title", "ソーイングボックス", 520).AtTop(18),
            Theme.CloseButton("Close").AtTopRight(36, 24),
            Theme.Well("Well").AcrossTop(148, top: 80, sides: Theme.PanelMargin).Holding(
                Theme.Row("Slots", 10, Slot("item_01", on: true), Slot("item_02"), Slot("item_03")).At(x: -98),
                Theme.Digits("White", 34, DigitStyle.White, "12/30").AtTopRight(100, 32).Sized(190, 44),
                Theme.Digits("Pink", 34, DigitStyle.Pink, "*4567").AtTopRight(100, 74).Sized(190, 44),
                Theme.Digits("Gold", 34, DigitStyle.Gold, "890").AtTopRight(100, 116).Sized(190, 44)),
            Theme.Row("Inputs", 18,
                Theme.Field("Name", "なまえを入力", 280, limit: 8), Theme.Checkbox("Check", on: true),
                Theme.Slider("Slider", 220).Where<Slider>(slider => slider.Value = 0.6f)).AtTop(278),
            Theme.Row("Buttons", 8,
                Theme.MainButton("Main", "プレイ", 196), Theme.SideButton("Side", "きがえ", 196),
                Theme.QuietButton("Quiet", "もどる", 196)).AtTop(374),
            Theme.Row("More", 24,
                Theme.MainButton("Disabled", "うけとり済み", 260, 76).Where<Button>(button => button.Interactable = false),
                Theme.Gauge("Gauge", 300).Where<Slider>(gauge => gauge.Value = 0.7f)).AtTop(470)),
        Theme.TabRow("Tabs", new[] { "すべて", "トップス", "ワンピース", "くつ" }.Select((text, index) =>
            Theme.Tab($"Tab{index}", text, on: index == 0, width: 164).With<ToggleTabControl>())).AtTop(738),
        Theme.List("List", Enumerable.Range(0, 24).Select(Row)).AcrossTop(276, top: 782, sides: 20),
        Theme.Bar("Bar").AcrossBottom(190, bottom: -50, sides: -40).Holding(
            Theme.Row("Buttons", 30,
                Theme.RoundButton("Home", Sign.Home),
                Theme.IconButton("Item", Parts + "item_07", 80).Holding(Theme.Badge("Badge", "3").AtTopRight(4, 6)),
                Theme.Rosette("Rosette").Holding(
                    Theme.Outlined("Caption", "ステージ", 24, Palette.DeepPink).At(y: 38).Sized(130, 36),
                    Theme.Digits("Number", 52, number: "12").At(y: -14).Sized(130, 64)),
                Theme.RoundButton("Help", Sign.Help), Theme.RoundButton("Gear", Sign.Gear, pink: true)).AtTop(74)
                .Where<StackLayout>(row => row.Alignment = Alignment.Bottom).Sized(720, 88)));

    /// <summary>
    /// The mint backdrop covers the lilac one from 640 down, and the lace at the same height hides
    /// the seam, so these three must keep their order. The signs come from the enum itself, so a
    /// new value appears here without an edit. The items are numbered 4 to 7, and the reward
    /// follows as the fifth slot. Order 1 puts this canvas above the first page if both are shown.
    /// </summary>
    public static SceneObject BuildSecondPage() => Canvas.Named("ThemeSheet", order: 1).Holding(
        Theme.Backdrop(Fabric.Lilac),
        Theme.Backdrop(Fabric.Mint).Fill(top: 640),
        Theme.Lace().AcrossTop(28, top: 640),
        Theme.Ribbon("Ribbon", "ひろば", mint: true).AtTop(70),
        Theme.Row("Signs", 0, Enum.GetValues<Sign>().Select(sign =>
            Theme.RoundButton($"{sign}", sign, 54, (int)sign % 2 == 0))).AtTop(160),
        Theme.Panel("Texts").AcrossTop(420, top: 204, sides: 16).Holding(
            Theme.Heading("Heading", "きょうのコーデ").AcrossTop(48, top: 40),
            Theme.Message("Message", "<color=#F2557F>ふんわりフリル</color>に、大きなリボン。「とっておき」の一着で、おでかけしましょう！")
                .AcrossTop(96, top: 92, sides: Theme.PanelMargin),
            Theme.Caption("Caption", "※ コーデはいつでも変えられます").AcrossTop(36, top: 192),
            Theme.Field("Comment", "いまなにしてる？", 600, lines: 3).AtBottom(116)),
        Theme.Balloon("Balloon", "そのコーデ、すてき！", tailX: -80).AtTopLeft(200, 750),
        Theme.Outlined("Outlined", "スコア 3,480", 36).AtTopRight(180, 750).Sized(280, 60),
        Theme.Sparkle().AtTopRight(44, 712),
        Theme.ScrollFrame("Empty", Axis.Horizontal).AcrossTop(270, top: 846, sides: 20).Holding(
            Theme.EmptyNote("Note", "まだ何もありません")),
        Theme.Row("Items", 4, Enumerable.Range(4, 4).Select(number =>
            Theme.Slot("Slot").Holding(Theme.Icon("Icon", $"{Parts}item_0{number}", 96))).Append(Reward())).AtBottom(84));

    /// <summary>
    /// The item's name serves twice, as the name of the toggle and as the picture's file name, so
    /// it must match an existing picture.
    /// </summary>
    static SceneObject Slot(string item, bool on = false) =>
        Theme.SlotToggle(item, on).Holding(Theme.Icon("Icon", Parts + item, 92));

    /// <summary>
    /// The negative gap makes neighbouring stars overlap by 4: five of 24 take 5 x 24 - 4 x 4 = 104
    /// across.
    /// </summary>
    static SceneObject Reward() => Theme.Slot("Reward").Holding(
        Theme.Icon("Icon", Parts + "icn_dia", 84).At(y: 8),
        Theme.Row("Stars", -4, Enumerable.Range(1, 5).Select(rarity =>
            Theme.Icon("Star", $"{Parts}star_{rarity}", 24))).AtBottom(24));

    /// <summary>
    /// The pictures repeat after seven: index 6 gives item_07, index 7 gives item_01 again, and
    /// index 23 gives item_03. In the card's 104 of height the name gets 104 - 14 - 50 = 40 and the
    /// note below it 104 - 52 - 14 = 38. Both stop 170 short of the right edge to leave room for
    /// the button.
    /// </summary>
    static SceneObject Row(int index) => Theme.Card($"Row{index}").Sized(0, 104).Holding(
        Theme.Icon("Icon", $"{Parts}item_0{index % 7 + 1}", 80).AtLeft(60),
        Theme.Line("Name", $"ステージ{index + 1}をクリアしよう", 26, Alignment.Left).Fill(left: 112, top: 14, right: 170, bottom: 50),
        Theme.Caption("Note", "あと3日", Alignment.Left).Fill(left: 112, top: 52, right: 170, bottom: 14),
        Theme.SideButton("Button", "うけとる", 150, 66).AtRight(92));
}
