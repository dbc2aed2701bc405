using static Ribbonfall.Game.SoundManager.SE_File;

namespace Ribbonfall.Game;

// Two specials swapped with each other.
public sealed partial class Main
{
    const int CombinedShots = 3;

    /// <summary>Centred on <paramref name="piece1"/>, which the player moved, and which goes off itself when it is hit.</summary>
    void SpecialPieceCombo(PieceData piece1, PieceData piece2)
    {
        var (a, b) = (piece1.bombID, piece2.bombID);
        if (a == SpecialKind.Aim || b == SpecialKind.Aim)
        {
            var (aim, partner) = a == SpecialKind.Aim ? (piece1, piece2) : (piece2, piece1);
            AimComboEffect(aim, partner, CombinedShots);
            return;
        }

        RemovePiece(piece2);
        var reach = BlastRadius(a) + BlastRadius(b);
        if (BlastRadius(a) > 0 && BlastRadius(b) > 0)
        {
            VariableBombEffect(piece1, reach);
        }
        else if (reach > 0)
        {
            VariableHasamiEffect(piece1, reach, xDirection: a == SpecialKind.RowScissors || b == SpecialKind.RowScissors);
        }
        else
        {
            VariableHasamiEffect(piece1, 0, xDirection: true);
            VariableHasamiEffect(piece1, 0, xDirection: false);
        }
    }

    /// <summary>Cuts the piece's line and <paramref name="lineCount"/> more on each side. It breaks no walls.</summary>
    void VariableHasamiEffect(PieceData piece, int lineCount, bool xDirection)
    {
        var (x, y) = piece.Cell;
        for (var offset = -lineCount; offset <= lineCount; offset++)
        {
            HitArea(xDirection
                ? GridCell.Area(0, _gridWidth - 1, y + offset, y + offset)
                : GridCell.Area(x + offset, x + offset, 0, _gridHeight - 1));
        }
        Play(SE_18);
        HasamiAnimation(piece, lineCount, xDirection);
    }
}
