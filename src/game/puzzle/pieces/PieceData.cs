namespace Ribbonfall.Game;

/// <summary>Whatever holds a cell: a piece, a block, a hole or the empty object.</summary>
public sealed partial class PieceData : Component
{
    /// <summary>What it matches with and which order it counts for: its colour, or its inner piece's; -1 for none.</summary>
    public int typeID = -1;

    /// <summary>Its kind of special, or its inner piece's.</summary>
    public SpecialKind bombID;

    public int AddScore;

    /// <summary>Which block, or which lock or ice, it turns into when it breaks; -1 at the last stage.</summary>
    public int afterBreakIndex = -1;

    /// <summary>How much an aim wants it, 1 to 9; 0 for never.</summary>
    public int priority;

    public bool breakableByMatch, breakableBySpecial, destroyableByMatch, destroyableBySpecial;

    /// <summary>Whether it may fall, slide and be swapped.</summary>
    public bool canFall;

    public bool goalPiece;

    /// <summary>Shows the inner piece of a lock or ice.</summary>
    public Sprite? TypeImage;

    /// <summary>The order of its family, which it counts for when its last stage goes; -1 for none.</summary>
    public int SecondTypeInOrder = -1;

    /// <summary>Its destruction has begun: it is never counted or broken again.</summary>
    public bool reservedDestroy;

    public int pieceIDinServer;
    public SoundManager.SE_File destroySE;

    /// <summary>The picture of the splinters that fly when it is hit; null for none.</summary>
    public string? Splinter { get; init; }

    /// <summary>A special itself, and not just a lock or ice that holds one.</summary>
    public bool IsSpecial { get; init; }

    public bool IsHole => pieceIDinServer == 1;
    public bool IsEmpty => pieceIDinServer == 2;
    public bool IsPlain => pieceIDinServer is >= 15 and <= 19;
    public bool IsRainbow => IsSpecial && bombID == SpecialKind.Rainbow;
    public bool HasColor => typeID is >= 0 and < PieceCatalog.Colors;
    public bool IsLockOrIce => HasColor && breakableByMatch;

    /// <summary>A piece that can move, as opposed to an obstacle or a gap.</summary>
    public bool IsLoose => canFall && !IsEmpty;

    /// <summary>Where it is seen. In the frame in which a swap begins, that is still the cell it leaves.</summary>
    public GridCell Cell => GridCell.Nearest(Transform.LocalPosition);

    /// <summary>The game id of the piece that a lock or ice holds.</summary>
    public int InnerID => bombID == SpecialKind.None ? typeID : PieceCatalog.SpecialID(bombID, typeID);

    public string PictureName => CommonFunc.GetPieceName(pieceIDinServer);

    /// <summary>Takes the colour and the kind of a colour piece or of a coloured special.</summary>
    public void SetTypeID(int pieceType) =>
        (typeID, bombID) = pieceType is >= 10 and <= 34 ? (pieceType % 5, (SpecialKind)(pieceType / 5 - 1)) : (pieceType, bombID);

    internal SceneObject Build()
    {
        if (PictureName == "")
            return new SceneObject(IsEmpty ? "Empty" : "Hole", this);

        var piece = BoardArt.Picture(BoardArt.PieceFolder + PictureName, Vector2.Zero, 0).With(this);
        if (IsLockOrIce)
        {
            TypeImage = BoardArt.NewSprite(CommonFunc.GetPieceImage(InnerID, byIDInGame: true));
            piece.AddChild(new SceneObject("TypeImage", TypeImage).Standing(Vector2.Zero, 0.1f).Scaled(0.9f));
        }
        return piece;
    }
}
