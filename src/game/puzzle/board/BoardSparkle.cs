namespace Ribbonfall.Game;

/// <summary>A glint on a piece. The same few are moved about, so that a board at rest makes no garbage.</summary>
sealed class BoardSparkle : Component
{
    public const float Seconds = 0.21f;

    const float LargestScale = 0.42f;

    static readonly Vector2 Shoulder = new(-0.2f, 0.2f);

    float age = Seconds;

    public static SceneObject Build() =>
        BoardArt.Picture(BoardArt.Folder + "sparkle", Vector2.Zero, BoardArt.Piece - 0.5f).Scaled(0).With<BoardSparkle>();

    public void Glint(GridCell cell, float rotation) =>
        (Transform.LocalPosition, Transform.Rotation, age) = (cell.Position + Shoulder, rotation, 0);

    protected override void OnUpdate()
    {
        age += Clock.Delta;
        Transform.LocalScale = new Vector2(age < Seconds ? LargestScale * MathF.Sin(MathF.PI * age / Seconds) : 0);
    }
}
