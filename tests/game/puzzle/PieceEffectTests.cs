namespace Ribbonfall.Game.Tests;

public class PieceEffectTests
{
    // Neither lack is an error at run time: the board would show a red heart, or nothing at all.
    [Fact]
    public void The_effects_have_every_clip_and_every_piece_that_the_board_asks_for()
    {
        using var game = new Headless();
        var player = Assets.App.Animation("Animation/piece_effect/piece_effect_Control")!.Instantiate().Get<KeyframePlayer>();
        var pictures = player.CellMaps[player.IndexOfCellMap("icon_piece")];
        var pieces = Enumerable.Range(0, PieceCatalog.Goal + 1).Select(PieceCatalog.GetPiece).Where(piece => piece?.typeID >= 0);

        Assert.All(pieces, piece => Assert.NotEqual(-1, pictures.IndexOfCell(piece!.PictureName)));
        Assert.All(
            ["vanish", "bomb_1", "bomb_2", "scissors_0", "scissors_1", "scissors_2", "rainbow", "aim_1", "entry_item"],
            clip => Assert.NotEqual(-1, player.IndexOfClip(clip)));
    }
}
