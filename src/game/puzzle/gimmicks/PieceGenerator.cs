namespace Ribbonfall.Game;

/// <summary>The source of new pieces for the column below it.</summary>
public sealed class PieceGenerator(params IEnumerable<int> pieceIDs) : Component
{
    /// <summary>An id that stands here several times comes that much more often.</summary>
    public List<int> generatablePieceIDList = [.. pieceIDs];

    int tutorialIndex;

    /// <summary>The tutorial leaves nothing to chance, and takes the list in order. -1 when the list is empty.</summary>
    public int GetPieceID(bool isTutorial) => generatablePieceIDList.Count is > 0 and var count
        ? generatablePieceIDList[isTutorial ? tutorialIndex++ % count : Dice.Range(0, count)]
        : -1;

    /// <summary>The generator keeps the list itself, and so sees later changes to it.</summary>
    public void SetGeneratablePieceIDList(List<int> ids) => generatablePieceIDList = ids;

    public void AddGeneratablePieceID(int pieceID)
    {
        if (!generatablePieceIDList.Contains(pieceID))
            generatablePieceIDList.Add(pieceID);
    }

    internal static SceneObject Build(int variant, GridCell cell)
    {
        var (picture, generator) = variant switch
        {
            0 => ("generator", new PieceGenerator(Ids(0, 5))),
            1 => ("generator", new PieceGenerator(Ids(0, 4))),
            2 => ("generator", new PieceGenerator(Ids(0, 3))),
            3 => ("generator_goal", new PieceGenerator([.. Colors(times: 2), PieceCatalog.Goal])),
            4 => ("generator_bomb", new PieceGenerator([.. Colors(times: 9), .. Ids(15, 5)])),
            _ => ("generator_scissors", new PieceGenerator([.. Colors(times: 18), .. Ids(20, 10)])),
        };
        return BoardArt.Picture(BoardArt.Folder + picture, cell.Position - new Vector2(0, 0.15f), BoardArt.Fixture)
            .With(generator);
    }

    static IEnumerable<int> Ids(int first, int count) => Enumerable.Range(first, count);

    static IEnumerable<int> Colors(int times) => Ids(0, times * PieceCatalog.Colors).Select(i => i % PieceCatalog.Colors);
}
