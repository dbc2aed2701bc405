/*
 * Builds the title scene from two views that share one safe area: the maker's view, shown first,
 * and the title view, which starts hidden. The presenter receives both in that order, along with
 * the three corner buttons, which it finds by name, so a button renamed in BuildTitleView must be
 * renamed in Build too. The movement comes from Bobbing, Drifting and Pulsing components attached
 * here.
 */
namespace Ribbonfall.Game;

public sealed partial class TitlePresenter
{
    /// <summary>How far below the top of the screen the prompt stands.</summary>
    public const float PromptY = 1112;

    /// <summary>
    /// The count is also the divisor that spreads the trinkets, with strides of 5 and 7; a count of
    /// 10 would leave just two columns, since index * 5 % 10 is 0 or 5. As it stands, trinket 5
    /// shows float_1 at size 72, starts at 1.5 / 12 = 0.125 across and 5 / 12 down, and falls at 44
    /// + 11 * 3 = 77.
    /// </summary>
    const int Trinkets = 12, TrinketPictures = 5;

    [Template("Scenes/Title")]
    static SceneObject Build()
    {
        // The views come first because the presenter's initializer looks up its buttons in the
        // finished title view.
        var (company, title) = (BuildCompanyView(), BuildTitleView());
        var presenter = new TitlePresenter
        {
            ViewList = [company, title],
            dataConfigu = title.Find<Button>("DataButton"),
            userDelete = title.Find<Button>("UserDeleteButton"),
            IDConfirmation = title.Find<Button>("IDButton"),
        };
        return new SceneObject("Title", presenter).Holding(
            Canvas.Named("BaseCanvas").Holding(SafeAreaPadding.Named().Holding(company, title.Hidden())));
    }

    static SceneObject BuildCompanyView() => new SceneObject("CompanyView", new Box { Color = Palette.Cream }).Fill().Holding(
        Theme.Picture("Emblem", "Image/Title/maker").At(y: 90).With(new Bobbing(height: 6, seconds: 1.6f)),
        Theme.Heading("Name", "こもれび手芸店", 52).Colored(Palette.Ink).At(y: -120).Sized(600, 76),
        Theme.Caption("Motto", "ひと針ずつ、ときめきを。").At(y: -184).Sized(600, 40));

    /// <summary>
    /// The background itself is a button as large as the view. The corner buttons come last among
    /// its children, so they lie over the rest. The figures have different periods, which keeps
    /// them from bobbing in step.
    /// </summary>
    static SceneObject BuildTitleView() =>
        Theme.Picture("TitleView", "Image/Title/background").Fill().Tappable().Sounding(SoundManager.SE_File.Decision).Holding(
            new SceneObject("Trinkets").Fill().Holding(Enumerable.Range(0, Trinkets).Select(Trinket)),
            Figure("friend_left", 130, 725, rise: 8, seconds: 1.3f),
            Figure("friend_right", 595, 725, rise: 8, seconds: 1.7f),
            Figure("heroine", 360, 730, rise: 12, seconds: 1.5f),
            Figure("logo", 360, 270, rise: 10, seconds: 2.2f),
            Prompt().AtTop(PromptY),
            Theme.Outlined("Maker", "© こもれび手芸店", 24, Palette.DeepPink).AtBottom(22).Sized(300, 36),
            Theme.Outlined("Version", $"Ver.{AppDefine.APP_ANDROID_VERSION_SHORT}", 24, Palette.DeepPink)
                .AtBottomLeft(80, 22).Sized(140, 36),
            CornerButton("DataButton", "データ管理").AtBottomRight(104, 44),
            CornerButton("UserDeleteButton", "アカウント削除", 240).AtTopLeft(130, 44),
            CornerButton("IDButton", "アカウント情報", 240).AtTopRight(130, 44));

    /// <summary>
    /// The name doubles as the picture's file name, so the two must change together.
    /// </summary>
    static SceneObject Figure(string name, float x, float y, float rise, float seconds) =>
        Theme.Picture(name, $"Image/Title/{name}").AtTopLeft(x, y).With(new Bobbing(rise, seconds));

    // Strides that share no factor with the count spread the trinkets over the screen without an obvious pattern.
    static SceneObject Trinket(int index) =>
        Theme.Icon("Trinket", $"Image/Title/float_{index % TrinketPictures + 1}", 48 + index % 3 * 12).With(new Drifting(
            across: (index * 5 % Trinkets + 0.5f) / Trinkets, down: (float)index / Trinkets,
            speed: 44 + index * 7 % Trinkets * 3));

    /// <summary>
    /// Pulsing sits on the parent, so the text and both sparkles shrink and grow as one.
    /// </summary>
    static SceneObject Prompt() => new SceneObject("Prompt", new Pulsing()).Sized(520, 72).Holding(
        Theme.Outlined("Text", "タップしてスタート", 42, Palette.DeepPink),
        Theme.Sparkle().Sized(40, 40).AtLeft(30),
        Theme.Sparkle().Sized(40, 40).AtRight(30));

    /// <summary>
    /// A capsule keeps a quarter of its height free at each side: 184 by 70 leaves 149 for the
    /// text, and the 240 given to the longer labels leaves 205.
    /// </summary>
    static SceneObject CornerButton(string name, string text, float width = 184) =>
        Theme.QuietButton(name, text, width, height: 70).Sounding(SoundManager.SE_File.Decision);
}
