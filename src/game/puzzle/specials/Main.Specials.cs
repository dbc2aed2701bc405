using static Ribbonfall.Game.SoundManager.SE_File;

namespace Ribbonfall.Game;

// Bombs, scissors and the rainbow. An effect runs within the frame, and a special that it hits goes off inside it.
public sealed partial class Main
{
    /// <summary>A rainbow that goes off alone draws among these, which leaves out the last colour.</summary>
    const int LoneRainbowColors = 4;

    void SpecialPieceEffect(PieceData piece) => SpecialEffectAt(piece, piece.bombID);

    /// <summary>The effect of any kind, centred on any piece.</summary>
    void SpecialEffectAt(PieceData piece, SpecialKind kind)
    {
        switch (kind)
        {
            case SpecialKind.Rainbow:
                RainbowPieceEffect(piece, null);
                break;
            case SpecialKind.BigBomb:
                BigBombMatchEffect(piece);
                break;
            case SpecialKind.SmallBomb:
                SmallBombMatchEffect(piece);
                break;
            case SpecialKind.RowScissors or SpecialKind.ColumnScissors:
                HasamiMatchEffect(piece, xDirection: kind == SpecialKind.RowScissors);
                break;
            case SpecialKind.Aim:
                AimMatchEffect(piece, count: 1);
                break;
        }
    }

    /// <summary>0 for what is no bomb.</summary>
    static int BlastRadius(SpecialKind kind) => kind switch { SpecialKind.BigBomb => 2, SpecialKind.SmallBomb => 1, _ => 0 };

    void BigBombMatchEffect(PieceData piece) => VariableBombEffect(piece, BlastRadius(SpecialKind.BigBomb));

    void SmallBombMatchEffect(PieceData piece) => VariableBombEffect(piece, BlastRadius(SpecialKind.SmallBomb));

    /// <param name="lineCount">How far the square reaches to each side of the piece.</param>
    void VariableBombEffect(PieceData piece, int lineCount)
    {
        var ((x, y), isBig) = (piece.Cell, lineCount >= 2);
        BombAnimation(piece, isBig);
        HitArea(GridCell.Area(x - lineCount, x + lineCount, y - lineCount, y + lineCount));
        Play(isBig ? SE_20 : SE_19);
        BreakWallBoard(x - lineCount, x + lineCount, y - lineCount, y + lineCount);
    }

    void HasamiMatchEffect(PieceData piece, bool xDirection)
    {
        var (x, y) = piece.Cell;
        var (x1, x2, y1, y2) = xDirection ? (0, _gridWidth - 1, y, y) : (x, x, 0, _gridHeight - 1);
        HitArea(GridCell.Area(x1, x2, y1, y2));
        BreakWallBoard(x1, x2, y1, y2);
        Play(SE_18);
        HasamiAnimation(piece, 1, xDirection);
    }

    /// <param name="pairPiece">The piece that it was swapped with; null when something else set it off.</param>
    void RainbowPieceEffect(PieceData piece, PieceData? pairPiece)
    {
        Log.Info("レインボーアニメーション開始");
        RainbowAnimation(piece);
        RemovePiece(piece);
        if (pairPiece is not null)
            SpendRainbowPartner(pairPiece);
        if (pairPiece is { IsRainbow: true })
        {
            AllDelete();
            doubleRainbowCount++;
            Log.Info("ダブルレインボー処理終了");
            return;
        }

        var kind = pairPiece?.bombID ?? SpecialKind.None;
        foreach (var kin in GetPieceListByType(pairPiece?.typeID ?? Dice.Range(0, LoneRainbowColors)))
        {
            if (kind == SpecialKind.None)
            {
                CheckAroundBreakablePiece(kin);
                CheckDestroyAndChain(kin, bySpecial: true);
            }
            else
            {
                SpecialEffectAt(kin, kin.IsSpecial ? kin.bombID : kind);
            }
        }
        Log.Info("レインボー処理終了");
        Play(SE_21);
    }

    // Ice is never destroyed outright, or its order could not be met: it is hit with the rest of its colour.
    void SpendRainbowPartner(PieceData partner)
    {
        if (partner.bombID != SpecialKind.None)
            CheckDestroyAndChain(partner, bySpecial: false);
        else if (!partner.IsLockOrIce)
            RemovePiece(partner);
        Play(SE_21);
    }

    void AllDelete() => HitArea(_arrayOfShapes.Cells);

    List<PieceData> GetPieceListByType(int type) =>
        [.. _arrayOfShapes.Pieces.Where(piece => piece.typeID == type && !_nextCreateSpecialPieces.Contains(piece))];

    void HitArea(IEnumerable<GridCell> area)
    {
        foreach (var cell in area.Where(_arrayOfShapes.Contains))
            CheckDestroyAndChain(_arrayOfShapes[cell], bySpecial: true);
    }

    void BreakWallBoard(int x1, int x2, int y1, int y2) =>
        Gimmicks.breakWall(Math.Max(x1, 0), Math.Min(x2, _gridWidth - 1), Math.Max(y1, 0), Math.Min(y2, _gridHeight - 1));
}
