namespace Ribbonfall.Game;

/// <summary>The basket that collects goal pieces. It stands in the cell below the one that it serves.</summary>
public sealed class GoalPlate : Component
{
    public bool isGoal(GridCell cell) => Transform.LocalPosition == cell.Position;

    internal static SceneObject Build(GridCell cell) =>
        BoardArt.Picture(BoardArt.Folder + "goal_plate", (cell + GridCell.Down).Position, BoardArt.Fixture).With<GoalPlate>();
}
