namespace Ribbonfall.Game;

/// <summary>The bits that fly off something that breaks. They are decoration: the board does not wait for them.</summary>
static class Splinters
{
    const int Count = 5;
    const float Seconds = 0.55f, Reach = 1.1f, Drop = 1.2f, Size = 0.75f;

    public static void Burst(SceneObject parent, string picture, GridCell cell)
    {
        for (var i = 0; i < Count; i++)
        {
            // Varied by the cell and not by the dice, which belong to the rules.
            var angle = MathF.Tau * i / Count + cell.X + 2 * cell.Y;
            var heading = new Vector2(MathF.Cos(angle), MathF.Sin(angle) + 0.5f) * Reach;
            var bit = parent.AddChild(BoardArt.Picture(BoardArt.Folder + picture, cell.Position, BoardArt.Flying).Scaled(Size));
            Tween.Value(bit, 0, 1, Seconds, t =>
            {
                bit.Transform.LocalPosition = cell.Position + heading * Ease.OutQuad(t) - Vector2.UnitY * Drop * t * t;
                bit.Transform.Rotation = float.RadiansToDegrees(angle) - heading.X * 240 * t;
                bit.Scaled(Size * (1 - t * t * t));
            }).Eased(Ease.Linear).Then(bit.Destroy);
        }
    }
}
