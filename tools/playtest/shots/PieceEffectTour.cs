/*
 * Draws one picture with the piece effects side by side, each clip frozen at several moments.
 * Effects builds a frame for each pair of row and moment, waits until the frames are ready, starts
 * the clips and stops each at its own time. AddFrame lays the patch of board and the effect over
 * it, both scaled from the row's Cells.
 */
namespace Ribbonfall.Playtest;

/// <summary>A sheet of the pieces' effects: a row of frames for each clip, over the cells that it has to cover.</summary>
static class PieceEffectTour
{
    const string ObjectName = "piece_effect/piece_effect_Control";
    /// <summary>
    /// Tile is the side of a frame on the sheet; Cell is the side of a board cell in the clip's own
    /// units.
    /// </summary>
    const float Tile = 140, Cell = 76;

    /// <param name="Cells">The side of the patch of board in each frame.</param>
    /// <param name="Zoom">Canvas units for a unit of the clip, as the board shows it.</param>
    sealed record Row(string Clip, string Piece, float Seconds, int Cells, float Zoom = 1);

    /// <summary>
    /// Keep Cells odd: the effect then sits on a middle cell, and the alternating cloth in AddFrame
    /// makes a chequerboard, where an even side would give stripes.
    /// </summary>
    static readonly Row[] Rows =
    [
        new("vanish", "pz_nomal_01", 2 / 3f, Cells: 3),
        new("entry_item", "pz_bomb1_04", 2 / 3f, Cells: 3),
        new("aim_1", "pz_nomal_03", 2 / 3f, Cells: 3),
        new("bomb_1", "pz_bomb1_01", 4 / 3f, Cells: 5),
        new("bomb_2", "pz_bomb2_05", 2, Cells: 7),
        new("rainbow", "pz_rainbow_01", 2, Cells: 9),
        new("scissors_0", "pz_hasamiyoko_02", 5 / 3f, Cells: 5, Zoom: 0.75f),
        new("scissors_1", "pz_hasamiyoko_01", 5 / 3f, Cells: 5, Zoom: 0.75f),
        new("scissors_2", "pz_hasamiyoko_04", 5 / 3f, Cells: 7, Zoom: 0.75f),
    ];

    /// <summary>
    /// Fractions of a clip's length, not seconds: 0.34 of a clip of 2 seconds stops it at 0.68.
    /// </summary>
    static readonly float[] Moments = [0.06f, 0.18f, 0.34f, 0.55f, 0.78f];

    [Tour("Puzzle-effects")]
    static void Effects(World world, Album album)
    {
        var game = world.StartReadyMade().LogIn();
        var sheet = Scenes.Add(Canvas.Named("Sheet", CanvasOrder.Tutorial).Holding(Theme.Backdrop(Fabric.Mint)));
        // Places are centred on the sheet: five moments give columns -2 to 2, and nine rows run
        // from 4 at the top to -4, in steps of 142. ToList builds the frames once; without it each
        // enumeration would add them again.
        var frames = (
            from line in Rows.Index()
            from moment in Moments.Index()
            let place = new Vector2(moment.Index - Moments.Length / 2, Rows.Length / 2 - line.Index) * (Tile + 2)
            select (Row: line.Item, Moment: moment.Item, Effect: AddFrame(sheet, line.Item, place))).ToList();
        // The m_vanimControl used below is there once the effect has initialized.
        game.Until(() => frames.TrueForAll(frame => frame.Effect.m_initialized));

        foreach (var (row, moment, effect) in frames)
        {
            effect.m_vanimControl!.ChangeCellMap("bace_piece", "icon_piece", row.Piece, "icon_piece", "pz_nomal_01");
            effect.SetAnimation(row.Clip, loop: false);
            // The latest stop is 2 * 0.78 = 1.56 seconds, so the picture after 2 seconds finds the
            // clips standing still.
            effect.After(row.Seconds * moment, effect.AnimationStop);
        }
        album.Take(game, "Puzzle-effects", after: 2);
    }

    static AnimationControl AddFrame(SceneObject sheet, Row row, Vector2 place)
    {
        var patch = sheet.AddChild(new SceneObject(row.Clip).At(place.X, place.Y));
        // With 5 cells a side is 28 and the middle is 2, so cells lie from -56 to 56 around the
        // frame's centre.
        var (side, middle) = (Tile / row.Cells, row.Cells / 2);
        for (var i = 0; i < row.Cells * row.Cells; i++)
        {
            var cloth = new Image { Texture = Assets.App.Texture("Image/Puzzle/" + (i % 2 == 0 ? "cell_light" : "cell_dark")) };
            var (y, x) = Math.DivRem(i, row.Cells);
            patch.AddChild(new SceneObject("Cell", cloth).Sized(side, side).At((x - middle) * side, (y - middle) * side));
        }

        var effect = patch.AddChild(AnimationControl.Build("Effect", Tile, ObjectName)).Get<AnimationControl>();
        // Half the patch's height in clip units, so that clip and cells agree in scale: 5 cells
        // give 5 * 76 / 2 = 190, and a zoom of 0.75 widens that to about 253.
        effect.m_textureCameraSize = row.Cells * Cell / 2 / row.Zoom;
        return effect;
    }
}
