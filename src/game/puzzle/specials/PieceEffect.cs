namespace Ribbonfall.Game;

/// <summary>A clip of the pieces' animation object, filmed into an image over the board.</summary>
/// <param name="Hold">How long the board waits for it.</param>
sealed record PieceEffect(string Clip, float Hold)
{
    const string ObjectName = "piece_effect/piece_effect_Control", PiecePart = "bace_piece", PieceCells = "icon_piece";

    /// <summary>The wide, see-through parts, which cost the most to draw.</summary>
    static readonly string[] Halo = ["shade", "rays", "glow", "wave", "ring"];

    /// <summary>Whether it is the vanishing of one piece, which takes the small image.</summary>
    public bool IsSmall { get; init; }

    public float CameraSize { get; init; } = 512;
    public float Scale { get; init; } = 1;
    public bool Loops { get; init; }

    public bool HasHalo { get; init; } = true;

    /// <summary>How many cells to each side it hides another of its kind; null when every one is shown.</summary>
    public GridCell? Covers { get; init; }

    /// <summary>Counted from when the image has loaded.</summary>
    public float ShownFor { get; init; } = Hold;

    /// <summary>Reads the object while the screen is still covered, so that the first match does not stutter.</summary>
    public static void Preload() => Assets.App.Animation("Animation/" + ObjectName);

    public SceneObject Show(SceneObject parent, PieceData piece, Vector2 screenPoint)
    {
        var image = Template.Load(IsSmall ? "Animation/AnimationImage" : "Animation/BigAnimationImage").Instantiate(parent);
        image.Scaled(Scale).Transform.Position = screenPoint;
        // A bomb's victims vanish after it has gone off, and would otherwise hide its blast.
        if (IsSmall)
            image.SiblingIndex = 0;
        var control = image.Get<AnimationControl>();
        (control.m_vanimObjName, control.m_textureCameraSize) = (ObjectName, CameraSize);
        control.Run(Play(control, CellName(piece)));
        return image;
    }

    // A lock or ice lends its colour to an effect, and the very piece that it holds to its own vanishing.
    string CellName(PieceData piece) => piece.IsLockOrIce
        ? CommonFunc.GetPieceName(CommonFunc.ConvertGamePieceIDintoPieceID(IsSmall ? piece.InnerID : piece.typeID))
        : piece.PictureName;

    IEnumerator<Wait> Play(AnimationControl control, string cellName)
    {
        yield return Wait.Until(() => control.m_initialized);
        control.m_vanimControl!.ChangeCellMap(PiecePart, PieceCells, cellName, PieceCells, "pz_nomal_01");
        foreach (var part in HasHalo ? [] : Halo)
            control.m_vanimControl.GetPartsObject(part)!.Active = false;
        control.SetAnimation(Clip, Loops);
        control.Owner.DestroyAfter(ShownFor);
    }
}
