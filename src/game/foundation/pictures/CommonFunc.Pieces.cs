/*
 * Translates piece numbers between the board and the server's tables, and turns a server id into a
 * picture name. GetPieceImage takes either kind: a board number first goes through
 * ConvertGamePieceIDintoPieceID, while a server id goes straight to GetPieceName. Board number 12,
 * for example, becomes 42 and then pz_bomb2_03. A number without a mapping becomes -1, which has
 * no name and so ends as the blank picture.
 */
namespace Ribbonfall.Game;

// The server's tables and the board number pieces differently. The two mappings are not each other's inverse.
public sealed partial class CommonFunc
{
    /// <summary>A blank picture for a piece that has none.</summary>
    public static Texture GetPieceImage(int pieceID, bool byIDInGame) =>
        PictureOrBlank("Image/GUI/Piece/", GetPieceName(byIDInGame ? ConvertGamePieceIDintoPieceID(pieceID) : pieceID));

    /// <summary>The picture name of a server id; empty when there is none.</summary>
    public static string GetPieceName(int pieceID) => pieceID switch
    {
        >= 3 and <= 5 => $"pz_box_0{pieceID - 2}",
        >= 6 and <= 8 => $"pz_lockbox_0{pieceID - 5}",
        >= 9 and <= 11 => $"pz_stone_0{pieceID - 8}",
        >= 12 and <= 14 => $"pz_lockstone_0{pieceID - 11}",
        >= 15 and <= 19 => $"pz_nomal_0{pieceID - 14}",
        >= 20 and <= 24 => $"pz_aim_0{pieceID - 19}",
        >= 25 and <= 29 => $"pz_hasamiyoko_0{pieceID - 24}",
        >= 30 and <= 34 => $"pz_hasamitate_0{pieceID - 29}",
        >= 35 and <= 39 => $"pz_bomb1_0{pieceID - 34}",
        >= 40 and <= 44 => $"pz_bomb2_0{pieceID - 39}",
        45 => "pz_rainbow_01",
        46 => "pz_object_01",
        1000 or 1100 or 1200 => $"pz_lock2_0{pieceID / 100 - 9}",
        1300 or 1400 or 1500 => $"pz_ice_0{pieceID / 100 - 12}",
        >= 10033 and <= 10050 => "pz_statue_2x2",
        >= 20001 and <= 20003 => $"pz_wall2_0{pieceID - 20000}",
        >= 20004 and <= 20006 => $"pz_wall1_0{pieceID - 20003}",
        >= 30001 and <= 30003 => $"pz_bubble_0{pieceID - 30000}",
        >= 30004 and <= 30006 => $"pz_hide_0{pieceID - 30003}",
        _ => "",
    };

    /// <summary>
    /// The board spaces some kinds by tens where the server counts by one, so 150 becomes 3 + (150
    /// - 110) / 10 = 7. The guards matter: 155 lies in that range but is no multiple of 10, and
    /// gives -1. The ranges from 10200 do not keep their order, as 10200 becomes 10040 but 10207
    /// becomes 10033.
    /// </summary>
    public static int ConvertGamePieceIDintoPieceID(int gamePieceID) => gamePieceID switch
    {
        >= 0 and <= 4 => 15 + gamePieceID,
        5 => 1,
        7 => 45,
        8 => 2,
        >= 10 and <= 14 => 40 + gamePieceID - 10,
        >= 15 and <= 19 => 35 + gamePieceID - 15,
        >= 20 and <= 29 => 25 + gamePieceID - 20,
        >= 30 and <= 34 => 20 + gamePieceID - 30,
        90 => 46,
        >= 110 and <= 220 when gamePieceID % 10 == 0 => 3 + (gamePieceID - 110) / 10,
        >= 1000 and <= 1500 when gamePieceID % 100 == 0 => gamePieceID,
        >= 10200 and <= 10206 => 10040 + gamePieceID - 10200,
        >= 10207 and <= 10213 => 10033 + gamePieceID - 10207,
        >= 10214 and <= 10217 => 10047 + gamePieceID - 10214,
        >= 20000 and <= 20002 => 20004 + gamePieceID - 20000,
        _ => -1,
    };

    /// <summary>
    /// Several server ids can share a board number: 0 and 2 both become 8, which translates back to
    /// 2 only. Do not rely on a round trip to restore an id. Ids outside the listed ranges, such as
    /// 9 to 14, give -1, so callers must be ready for it.
    /// </summary>
    public static int ConvertPieceIDintoGamePieceID(int pieceID) => pieceID switch
    {
        0 or 2 => 8,
        1 => 5,
        >= 3 and <= 8 => 110 + (pieceID - 3) * 10,
        >= 15 and <= 19 => pieceID - 15,
        >= 20 and <= 24 => 30 + pieceID - 20,
        >= 25 and <= 34 => 20 + pieceID - 25,
        >= 35 and <= 39 => 15 + pieceID - 35,
        >= 40 and <= 44 => 10 + pieceID - 40,
        45 => 7,
        46 => 91,
        >= 1000 and <= 1500 when pieceID % 100 == 0 => pieceID,
        >= 10033 and <= 10039 => 10207 + pieceID - 10033,
        >= 10040 and <= 10046 => 10200 + pieceID - 10040,
        >= 10047 and <= 10050 => 10214 + pieceID - 10047,
        _ => -1,
    };
}
