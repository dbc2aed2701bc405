/*
 * Turns a game id into a new piece with its score, flags and stage filled in. GetPiece maps ranges
 * of ids to slots in tables of factories, and running a factory builds a fresh PieceData, so
 * changing one piece leaves the others alone. GetPieceTexture takes the same path to learn a
 * picture's name. AfterBreak goes the other way and computes, from a broken piece, an id that
 * GetPiece accepts.
 */
using static Ribbonfall.Game.SoundManager.SE_File;

namespace Ribbonfall.Game;

/// <summary>The game ids, and what a piece of each is like.</summary>
public static class PieceCatalog
{
    public const int Colors = 5;
    public const int Hole = 5, RandomColor = 6, Rainbow = 7, Empty = 8, Goal = 90;

    /// <summary>Each family has three stages, which are also the hits that are left: 110, 120 and 130 for the box.</summary>
    public const int Box = 110, LockedBox = 140, Stone = 170, LockedStone = 200, Lock = 1000, Ice = 1300;

    const int Stages = 3;

    internal static readonly Func<PieceData> _emptyGameobject = () => new PieceData { canFall = true, pieceIDinServer = 2 };

    /// <summary>
    /// GetPiece finds a slot by arithmetic on the id, so these counts and its ranges must change
    /// together. The specials hold the rainbow in slot 0, then ids 10 to 34 in slots 1 to 25.
    /// </summary>
    internal static readonly Func<PieceData>[]
        _listOfPieces = Templates(Colors, color => Matchable(color, score: 10, special: false)),
        _listOfSpecials = Templates(1 + 5 * Colors, Special),
        _listOfUnDeletable = Templates(10, UnDeletable),
        _listOfBreakableBlock = Templates(4 * Stages, Block),
        _listOfBreakablePiece = Templates(2 * Stages, LockOrIce);

    /// <summary>
    /// Undone by SetTypeID for coloured specials: SmallBomb in colour 3 gives 5 * 2 + 3 + 5 = 18,
    /// which splits into 18 % 5 = 3 and 18 / 5 - 1 = 2. None equals Rainbow, so InnerID checks for
    /// it before calling.
    /// </summary>
    public static int SpecialID(SpecialKind kind, int color) => kind == SpecialKind.Rainbow ? Rainbow : 5 * (int)kind + color + 5;

    /// <summary>A new piece that belongs to no object yet; null for an id that names none.</summary>
    public static PieceData? GetPiece(int pieceID) => pieceID switch
    {
        -1 or Empty => _emptyGameobject(),
        >= 0 and < Colors => _listOfPieces[pieceID](),
        RandomColor => _listOfPieces[Dice.Range(0, Colors)](),
        Rainbow => _listOfSpecials[0](),
        >= 10 and <= 34 => _listOfSpecials[pieceID - 9](),
        Hole => _listOfUnDeletable[0](),
        >= Goal and <= 98 => _listOfUnDeletable[pieceID - 89](),
        >= 109 and <= 228 => _listOfBreakableBlock[(pieceID + 1) / 10 - 11](),
        >= 999 and <= 1598 => Holding(_listOfBreakablePiece[(pieceID + 1) / 100 - 10](), inner: pieceID % 100),
        _ => null,
    };

    /// <summary>Null for a gap, a hole, and an id that names nothing.</summary>
    public static Texture? GetPieceTexture(int pieceID) =>
        GetPiece(pieceID) is { PictureName: not "" and var name } ? Assets.App.Texture(BoardArt.PieceFolder + name) : null;

    /// <summary>The game id of what takes a broken piece's place; null for a block's last stage.</summary>
    public static int? AfterBreak(PieceData piece) => (piece.IsLockOrIce, piece.afterBreakIndex) switch
    {
        (true, -1) => piece.InnerID,
        (true, var index) => Lock + 100 * index + piece.InnerID,
        (false, -1) => null,
        (false, var index) => Box + 10 * index,
    };

    /// <summary>
    /// Filling the table only stores the index; make runs again at each call of the factory.
    /// </summary>
    static Func<PieceData>[] Templates(int count, Func<int, PieceData> make) =>
        [.. Enumerable.Range(0, count).Select<int, Func<PieceData>>(index => () => make(index))];

    static PieceData Special(int index) =>
        index == 0 ? Matchable(Rainbow, score: 100, special: true) : Matchable(index + 9, score: 50, special: true);

    /// <summary>
    /// Slots 1 to 9 give identical goal pieces. Priority stays 0 for hole and goal alike, so
    /// AimTargets does not list them.
    /// </summary>
    static PieceData UnDeletable(int index) => index == 0
        ? new PieceData { pieceIDinServer = 1 }
        : new PieceData { typeID = Goal, AddScore = 500, canFall = true, goalPiece = true, pieceIDinServer = 46 };

    static PieceData Matchable(int pieceID, int score, bool special)
    {
        var piece = new PieceData
        {
            IsSpecial = special, AddScore = score, priority = 1, canFall = true,
            destroyableByMatch = true, destroyableBySpecial = true,
            pieceIDinServer = CommonFunc.ConvertGamePieceIDintoPieceID(pieceID), destroySE = SE_13,
        };
        // A plain colour and the rainbow both leave bombID at its default, so IsRainbow needs
        // IsSpecial as well.
        piece.SetTypeID(pieceID);
        return piece;
    }

    static PieceData Block(int index)
    {
        // Index 4 is id 150: its family is 110 + 10 * (4 - 1) = 140, and it breaks into index 3,
        // id 140, the last stage of that family.
        var (family, isLast) = (Box + 10 * (index - index % Stages), index % Stages == 0);
        var feelsMatches = family is Box or Stone;
        return new PieceData
        {
            AddScore = 20, priority = feelsMatches ? 2 : 4, afterBreakIndex = isLast ? -1 : index - 1, SecondTypeInOrder = family,
            breakableByMatch = feelsMatches, breakableBySpecial = true,
            destroyableByMatch = isLast, destroyableBySpecial = isLast,
            pieceIDinServer = CommonFunc.ConvertGamePieceIDintoPieceID(Box + 10 * index), destroySE = SE_32,
            Splinter = family is Box or LockedBox ? "fx_shard_wood" : "fx_shard_stone",
        };
    }

    // A lock pins its piece to the cell, while ice goes wherever the piece goes.
    static PieceData LockOrIce(int index)
    {
        var isIce = index >= Stages;
        return new PieceData
        {
            typeID = 0, AddScore = 20, priority = 3, afterBreakIndex = index % Stages == 0 ? -1 : index - 1,
            SecondTypeInOrder = isIce ? Ice : Lock, canFall = isIce, breakableByMatch = true, breakableBySpecial = true,
            pieceIDinServer = Lock + 100 * index, destroySE = SE_32, Splinter = isIce ? "fx_shard_ice" : "fx_shard_chain",
        };
    }

    /// <summary>
    /// Id 1112 arrives as slot 1 with inner 12, a big bomb of colour 2. Other remainders, such as
    /// the 99 of id 1099, keep the template's typeID of 0, so the piece still counts as a lock or
    /// ice.
    /// </summary>
    static PieceData Holding(PieceData lockOrIce, int inner)
    {
        if (inner is < Colors or (>= 10 and <= 34))
            lockOrIce.SetTypeID(inner);
        return lockOrIce;
    }
}
