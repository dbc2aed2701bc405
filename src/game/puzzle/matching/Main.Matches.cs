using static Ribbonfall.Game.SoundManager.SE_File;

namespace Ribbonfall.Game;

public sealed partial class Main
{
    /// <summary>The specials that the matches being resolved have made. No effect touches them.</summary>
    readonly List<PieceData> _nextCreateSpecialPieces = [];

    /// <summary>Answers with the matched pieces, after putting the specials that they earn into their cells.</summary>
    List<PieceData> TrimParityMatch(List<List<GridCell>> groups)
    {
        _nextCreateSpecialPieces.Clear();
        List<PieceData> matched = [];
        foreach (var group in groups)
        {
            if (MatchShape.Of(group) is not { IsMatch: true } shape)
                continue;
            var members = group.ConvertAll(cell => _arrayOfShapes[cell]);
            matched.AddRange(members);
            if (shape.Special is { } kind)
                CreateSpecialPiece(kind, members);
        }
        return matched;
    }

    void CreateSpecialPiece(SpecialKind kind, List<PieceData> members)
    {
        var seats = members.FindAll(member => member.destroyableByMatch);
        if (seats.Count == 0)
            return;

        // Rainbows match each other too. Their type lies past the colours: they earn the next kind, and a square nothing.
        var seat = GetSwipedObject(members) is { destroyableByMatch: true } moved ? moved : seats[Dice.Range(0, seats.Count)];
        if (PieceCatalog.GetPiece(PieceCatalog.SpecialID(kind, seat.typeID)) is not { } special)
            return;
        _nextCreateSpecialPieces.Add(Place(special, seat.Cell));
        AddMakePieceList(special.pieceIDinServer);
        CreateSpecialPieceAnimation(special);
    }

    PieceData? GetSwipedObject(List<PieceData> members) =>
        !IsSwapPending ? null : members.Contains(_FirstObject) ? _FirstObject : members.Find(member => member == _SecondObject);

    void ClearMatchedPieces(List<PieceData> matched)
    {
        foreach (var member in matched)
        {
            // An effect of this match may have broken a lock already; then the match hits what took its place.
            var successor = _arrayOfShapes[member.Cell];
            var piece = member.reservedDestroy && successor.typeID == member.typeID ? successor : member;
            CheckAroundBreakablePiece(piece);
            Play(SE_13);
            CheckDestroyAndChain(piece, bySpecial: false);
        }
    }
}
