using static Ribbonfall.Game.AvatarControl;

namespace Ribbonfall.Playtest;

/// <summary>Sheets of the doll, for judging her clothes and her movements.</summary>
static class AvatarTour
{
    static readonly int[] FullOutfit = [1, 11, 41, 51, 81, 91, 131, 141];

    [Tour("Guide")]
    static void Guide(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        var sheet = NewSheet();
        var guides = Array.ConvertAll([1, -1], side =>
        {
            var guide = Template.Load("Animation/NavigateCharacterObject").Instantiate(sheet).At(-210 * side, 260 * side);
            guide.Transform.LocalScale = new(0.5f * side, 0.5f);
            return guide.Get<NavigateCharacterControl>();
        });
        guides[1].m_baloonText.Transform.LocalScale = new(1, 1);
        guides[1].Owner.At(210, -160);
        Add(sheet, FullOutfit, 200, TEXTURE_TYPE.ICON).Owner.AtBottom(120, -230);
        Add(sheet, FullOutfit, 200, TEXTURE_TYPE.PAZZLE).Owner.AtBottom(120, 100);
        foreach (var guide in guides)
            guide.SetBaloonText("いらっしゃい、よく来たねえ。\nパズルで材料をあつめて、すてきなお洋服を仕立てましょう。", 1);
        album.Take(game, "NavigateCharacterObject", after: 2);
    }

    static SceneObject NewSheet() => Scenes.Add(Canvas.Named("Sheet", CanvasOrder.Tutorial).Holding(Theme.Backdrop(Fabric.Mint)));

    static AvatarControl Add(SceneObject parent, IEnumerable<int> outfit, float size, TEXTURE_TYPE framing = TEXTURE_TYPE.FULL)
    {
        var view = parent.AddChild(Build("Doll", size, framing)).Get<AvatarControl>();
        view.SetAvatarItemIDs(outfit);
        return view;
    }
}
