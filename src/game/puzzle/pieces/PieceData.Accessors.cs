/*
 * Gives other code method access to a piece's fields, reading and writing them directly without
 * checks.
 */
namespace Ribbonfall.Game;

public sealed partial class PieceData
{
    public int GetTypeID() => typeID;
    public SpecialKind GetBombID() => bombID;
    public int GetAddScore() => AddScore;
    public int GetAfterBreakIndex() => afterBreakIndex;
    public int GetPriority() => priority;
    public int GetSecondTypeInOrder() => SecondTypeInOrder;
    public int GetPieceIDinServer() => pieceIDinServer;
    public SoundManager.SE_File GetDestroySE() => destroySE;

    public bool isBreakableByMatch() => breakableByMatch;
    public bool isBreakableBySpecial() => breakableBySpecial;
    public bool isDestroyableByMatch() => destroyableByMatch;
    public bool isDestroyableBySpecial() => destroyableBySpecial;
    public bool isCanFall() => canFall;
    public bool isGoalPiece() => goalPiece;
    public bool isReservedDestroy() => reservedDestroy;

    public void SetReservedDestroy(bool reserved) => reservedDestroy = reserved;
    /// <summary>
    /// IsHole, IsEmpty, IsPlain and PictureName are all worked out from this number, so setting it
    /// changes what the piece counts as: 2 makes it empty. The colour in typeID stays as it was.
    /// </summary>
    public void SetPieceIDinServer(int id) => pieceIDinServer = id;
}
