namespace Ribbonfall.Game;

/// <summary>One cell of a belt.</summary>
public sealed class BeltConveyor(GridCell move) : Component
{
    /// <summary>Each is a quarter turn clockwise from the one before.</summary>
    static readonly GridCell[] Moves = [GridCell.Right, GridCell.Down, GridCell.Left, GridCell.Up];

    /// <summary>The step to the next cell along the belt.</summary>
    int MoveX = move.X, MoveY = move.Y;

    /// <summary>A walk along the belts has been here.</summary>
    bool isChecked;

    public GridCell Move => new(GetMoveX(), GetMoveY());

    internal static int Variants => Moves.Length;

    public int GetMoveX() => MoveX;
    public int GetMoveY() => MoveY;
    public void SetEndPosition(int x, int y) => (MoveX, MoveY) = (x, y);

    public bool isCheckedConveyor() => isChecked;
    public void CheckConveyor() => isChecked = true;
    public void UnCheckConveyor() => isChecked = false;

    internal static SceneObject Build(int variant, GridCell cell) =>
        BoardArt.Picture(BoardArt.Folder + "belt", cell.Position, BoardArt.Belt).Turned(-90 * variant)
            .With(new BeltConveyor(Moves[variant]));

    /// <summary>Draws a bend where the belt before it comes from the side.</summary>
    internal void Follow(BeltConveyor before)
    {
        var clockwise = before.MoveY * MoveX - before.MoveX * MoveY;
        if (clockwise == 0)
            return;
        Owner.Get<Sprite>().Texture = Assets.App.Texture(BoardArt.Folder + "belt_turn");
        Transform.LocalScale = new Vector2(1, clockwise);
    }
}
