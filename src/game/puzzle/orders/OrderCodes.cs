namespace Ribbonfall.Game;

/// <summary>The ids of what can be ordered. The piece tables know only some of them, and only in one direction.</summary>
public static class OrderCodes
{
    public const int ScoreTarget = 9;

    /// <summary>The order code for a row's server id.</summary>
    public static int OfServerID(int serverID) => serverID switch
    {
        <= 0 => ScoreTarget,
        >= 9 and <= 14 => PieceCatalog.Stone + 10 * (serverID - 9),
        46 => PieceCatalog.Goal + 1,
        >= 20001 and <= 20003 => serverID + 2,
        >= 20004 and <= 20006 => serverID - 4,
        >= 30001 and <= 30006 => serverID - 1,
        _ => CommonFunc.ConvertPieceIDintoGamePieceID(serverID) is var id && id is >= 0 and <= 98 ? id + 1 : id,
    };

    public static int GameID(int code) => code < 100 ? code - 1 : code;

    /// <summary>The server's id for a piece's game id or a gimmick's code.</summary>
    public static int ServerID(int gameID) => gameID switch
    {
        > PieceCatalog.Goal and <= 98 => 46,
        >= 20003 and <= 20005 => gameID - 2,
        >= 30000 and <= 30005 => gameID + 1,
        _ => CommonFunc.ConvertGamePieceIDintoPieceID(gameID),
    };

    public static bool IsCloth(int code) => code is >= 30003 and <= 30005;

    public static Texture Picture(int gameID) => CommonFunc.GetPieceImage(ServerID(gameID), byIDInGame: false);

    /// <summary>What the things that an order asks for report when they go; null for a code that names no piece.</summary>
    public static int? TypeOf(int code) => code switch
    {
        < 100 => PieceCatalog.GetPiece(GameID(code))?.typeID,
        < 10000 => PieceCatalog.GetPiece(code)?.SecondTypeInOrder,
        _ when IsCloth(code) => (int)GimmickManager.GimmickType.TYPE_BUBBLE,
        _ => GimmickManager.GetGimmickTypeInOrder(code),
    };
}
