namespace Ribbonfall.Game;

/// <summary>A soft toy under other gimmicks. It reaches to the right and upward from its cell.</summary>
public sealed class HiddenPlate(int variant) : Component
{
    internal const int Variants = 18;

    static readonly (int Width, int Height)[] Sizes = [(1, 1), (1, 2), (2, 1), (2, 2), (2, 3), (3, 2), (3, 3)];

    /// <summary>Its cells that are still covered.</summary>
    public readonly List<GridCell> PositionList = [];

    public int width => Sizes[variant % Sizes.Length].Width;
    public int height => Sizes[variant % Sizes.Length].Height;

    public void SetPlatePosition(GridCell cell)
    {
        PositionList.Clear();
        PositionList.AddRange(GridCell.Area(cell.X, cell.X + width - 1, cell.Y, cell.Y + height - 1));
    }

    /// <summary>True when that was its last covered cell.</summary>
    public bool RemovePosition(GridCell cell) => PositionList.Remove(cell) && PositionList.Count == 0;

    internal static SceneObject Build(int variant, GridCell cell)
    {
        var plate = new HiddenPlate(variant);
        plate.SetPlatePosition(cell);
        var middle = cell.Position + new Vector2(plate.width - 1, plate.height - 1) / 2;
        return BoardArt.Picture($"{BoardArt.Folder}plate_{plate.width}x{plate.height}", middle, BoardArt.Plate)
            .With(plate).With(gimmickData.Of(GimmickManager.GimmickType.TYPE_HIDDENPLATE, variant));
    }
}
