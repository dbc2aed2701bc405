/*
 * Limits swaps to the cells listed for the current tutorial step and makes their pieces stand out.
 * SetAllowSwipePositionList takes up a step, clears the last arrows and points at the new cells;
 * MayMove then asks allowSwipePosition about both pieces of a swap. ResolveSwap removes the arrows
 * once a swap has matched.
 */
namespace Ribbonfall.Game;

// In the tutorial the board lies in shade, and only the pieces that are pointed at can be swapped.
public sealed partial class Main
{
    const float LookSeconds = 2.5f;
    const int ShadeOrder = 1, LitOrder = 2;

    static readonly Dictionary<int, GridCell[]> GuidedCells = new()
    {
        [15] = [new(4, 9), new(5, 9)], [16] = [new(6, 6), new(6, 5)],
        [27] = [new(6, 9), new(6, 10)], [28] = [new(6, 7), new(6, 8)],
        [36] = [new(2, 9), new(3, 9)], [37] = [new(3, 7), new(3, 8)],
        [46] = [new(3, 8), new(3, 9)], [47] = [new(3, 8)], [48] = [new(3, 7), new(3, 8)],
        [58] = [new(4, 7), new(5, 7)], [59] = [new(4, 5)], [60] = [new(4, 5), new(5, 5)],
    };

    public bool isTutorial;

    readonly List<SceneObject> _arrowObjList = [];

    GridCell[] _allowSwipePositionList = [];
    SceneObject _tutorialSprite = null!;

    /// <summary>Lights and points at the cells of a step. A step with one cell only shows it, and moves on by itself.</summary>
    public void SetAllowSwipePositionList(int tutorialID)
    {
        // An id without an entry gives an empty list, so in the tutorial no piece may move.
        _allowSwipePositionList = GuidedCells.GetValueOrDefault(tutorialID, []);
        if (_allowSwipePositionList.Length == 1)
        {
            isPlayable = false;
            After(LookSeconds, () =>
            {
                Root.tutorialManager.SendTutorialData();
                // Step 47 hands over to 48, and 59 to 60; those list two cells, so no further
                // timer starts and play resumes.
                SetAllowSwipePositionList(tutorialID + 1);
                isPlayable = true;
            });
        }

        // Has to precede PointAt, since it puts the sprites of the whole piece layer back to order
        // 0.
        RemoveArrows();
        foreach (var cell in _allowSwipePositionList.Where(_ => State != PlayState.Loading))
            PointAt(cell);
    }

    void SetTutorialEffect()
    {
        isTutorial = _tutorialSprite.Active = true;
        ChangeUIColor(PuzzleHud.Dimmed);
        bgSprite.Color = Color.White;
        hud.DisableButtons();
    }

    void EndTutorialEffect()
    {
        RemoveArrows();
        ChangeUIColor(Color.White);
        _tutorialSprite.Active = false;
    }

    static void WearTutorialOutfit()
    {
        // A text of "3,7" gives the ids 3 and 7; a missing row or empty text leaves the outfit
        // alone, and a part that is no number throws.
        if (DataManager.m_app_TutorialDataModel.Find(row => row.id == 1) is { param_0: { Length: > 0 } outfit })
            User.equipItemIDList = [.. outfit.Split(',').Select(int.Parse)];
    }

    /// <summary>
    /// Goes by the cell that the piece is in now, not by the piece.
    /// </summary>
    bool allowSwipePosition(PieceData piece) => _allowSwipePositionList.Contains(piece.Cell);

    void PointAt(GridCell cell)
    {
        foreach (var sprite in _arrayOfShapes[cell].Owner.AllInTree<Sprite>())
            sprite.SortingOrder = LitOrder;
        var anchor = hud.Effects.AddChild(new SceneObject("ArrowAnchor"));
        anchor.Transform.Position = camera.WorldToScreen(cell.Position + new Vector2(0.3f, 0.5f));
        Root.tutorialManager.SetArrowObj(anchor, leftPosition: false, overPosition: false);
        _arrowObjList.Add(anchor);
    }

    void RemoveArrows()
    {
        if (_arrowObjList.Count == 0)
            return;
        _arrowObjList.ForEach(anchor => anchor.Destroy());
        _arrowObjList.Clear();
        foreach (var sprite in pieceLayer.AllInTree<Sprite>())
            sprite.SortingOrder = 0;
    }
}
