namespace Ribbonfall.Game;

public sealed partial class Main
{
    /// <summary>How long a fall takes, however far it goes.</summary>
    public float _velocity = 0.3f;

    /// <summary>Gravity is pending: it runs once nothing holds the board.</summary>
    bool waitEmptyDown;

    public void DoWaitAndEmptyDown() => waitEmptyDown = true;

    /// <summary>Closes the gaps and starts the pieces on their way. True when anything moves.</summary>
    public bool DoEmptyDown()
    {
        waitEmptyDown = false;
        if (!new Gravity(_arrayOfShapes, Generate).Apply())
            return false;
        MovePiecesToCells(_velocity, Ease.InOutQuart);
        CreateNullAnimation(_velocity);
        return true;
    }

    PieceData? Generate(GridCell cell)
    {
        if (Gimmicks.GeneratePiece(cell) is not { } piece)
            return null;
        Targets.AddPriorityList(piece);
        piece.Owner.Scaled(0).Transform.TweenScale(1, _velocity / 2);
        return piece;
    }
}
