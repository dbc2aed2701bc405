namespace Ribbonfall.Game;

// Specials that start items and continues put on the board, in place of plain pieces chosen by chance.
public sealed partial class Main
{
    /// <summary>Codes for a special in the colour of the piece that it replaces.</summary>
    const int RANDOM_AIM = -2, RANDOM_SMALL_BOMB = -3, RANDOM_BIG_BOMB = -4, RANDOM_HASAMI_X = -5, RANDOM_HASAMI_Y = -6;

    const float MarkInterval = 0.2f;

    /// <summary>The pieces that are replaced count for nothing. Ids for which no plain piece is left are dropped.</summary>
    public void AddRandomPiece(List<int> pieceIDList)
    {
        var chosen = ChoosePlainPieces(pieceIDList.Count);
        MarkInTurn(chosen, (chosen.Count + 1) * MarkInterval, () =>
        {
            foreach (var (piece, code) in chosen.Zip(pieceIDList))
            {
                var special = Replace(piece, PieceCatalog.GetPiece(PlacedID(code, piece.typeID))!);
                Splinters.Burst(Owner, "fx_star", special.Cell);
            }
        });
    }

    /// <summary>They were paid for at stage entry.</summary>
    void UseStartItem()
    {
        if (StageStartDialogView.SelectedItemIDList is not { Count: > 0 } items)
            return;
        AddRandomPiece([.. items.SelectMany(StartItemCodes)]);
        items.Clear();
    }

    static int[] StartItemCodes(int itemID) => itemID switch
    {
        1 => [PieceCatalog.Rainbow, RANDOM_AIM],
        2 => [RANDOM_SMALL_BOMB, RANDOM_BIG_BOMB],
        3 => [RANDOM_HASAMI_X, RANDOM_HASAMI_Y],
        _ => [],
    };

    static int PlacedID(int code, int color) => code switch
    {
        RANDOM_AIM => PieceCatalog.SpecialID(SpecialKind.Aim, color),
        RANDOM_SMALL_BOMB => PieceCatalog.SpecialID(SpecialKind.SmallBomb, color),
        RANDOM_BIG_BOMB => PieceCatalog.SpecialID(SpecialKind.BigBomb, color),
        RANDOM_HASAMI_X => PieceCatalog.SpecialID(SpecialKind.RowScissors, color),
        RANDOM_HASAMI_Y => PieceCatalog.SpecialID(SpecialKind.ColumnScissors, color),
        _ => code,
    };

    List<PieceData> ChoosePlainPieces(int count)
    {
        var chosen = _arrayOfShapes.Pieces.Where(piece => piece.IsPlain).ToList();
        while (chosen.Count > count)
            chosen.RemoveAt(Dice.Range(0, chosen.Count));
        return chosen;
    }

    /// <summary>Takes the board from the player, marks the pieces one by one, acts after so long, and gives it back.</summary>
    void MarkInTurn(List<PieceData> pieces, float seconds, Action act)
    {
        isPlayable = false;
        List<SceneObject> marks = [];
        foreach (var (index, piece) in pieces.Index())
            Later(index * MarkInterval, () => marks.Add(Mark(_arrayOfShapes.CellOf(piece)!.Value, Sight)));
        Later(seconds, () =>
        {
            marks.ForEach(mark => mark.Destroy());
            act();
            isPlayable = true;
            DoWaitAndEmptyDown();
        });
    }
}
