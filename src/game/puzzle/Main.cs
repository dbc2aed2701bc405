namespace Ribbonfall.Game;

/// <summary>
/// The puzzle scene's controller. A move runs from a touch (moves/) through its matches and effects (matching/, specials/)
/// and gravity to the settle (board/), which counts the turn and may end the stage (ending/).
/// </summary>
public sealed partial class Main : Component
{
    public enum PlayState { Loading, Playing, Paused, OutOfTurns, Ended }

    /// <summary>The stage and the fall time that the next puzzle scene starts with; -1 for its own.</summary>
    public static int _nextStageID = -1;

    /// <inheritdoc cref="_nextStageID"/>
    public static float _nextVelocity = -1;

    public int _stageID = 1, turn, _scoreTotal;

    /// <summary>Whether the board takes touches and clears matches. It counts only while the state is playing.</summary>
    public bool isPlayable;

    Camera camera = null!;
    Sprite bgSprite = null!;
    PuzzleHud hud = null!;
    BoardSparkle[] _currentParticleEffets = [];

    public PlayState State { get; private set; }
    public OrderSlots Orders { get; } = new();
    public GimmickManager Gimmicks { get; private set; } = null!;

    static GameManager Root => GameManager.Instance;
    static ApiRequestManager Client => ApiRequestManager.Instance;
    static UserDataModel User => DataManager.userData;

    public void ChangeUIColor(Color color)
    {
        hud.Tint(color);
        bgSprite.Color = color;
    }

    protected override void OnCreate()
    {
        (camera, bgSprite, hud) = (Find<Camera>("Camera"), Find<Sprite>("Camera/background"), Find<PuzzleHud>("Hud"));
        (pieceLayer, _tutorialSprite, Gimmicks) = (Find("Pieces"), Find("Camera/Shade"), Find<GimmickManager>("Gimmicks"));
        _currentParticleEffets = [.. Owner.AllInTree<BoardSparkle>()];
    }

    protected override void OnStart()
    {
        if (_nextStageID != -1)
            _stageID = _nextStageID;
        if (_nextVelocity != -1)
            _velocity = _nextVelocity;
        if (TutorialManager.IsOn)
        {
            SetTutorialEffect();
            Root.tutorialManager.SetPuzzleMain(this);
        }
        SoundManager.Instance.PlayBGM(SoundManager.BGM_File.BGM_6);
        Run(SetStageFromAssetBundleCoroutine(_stageID));
    }

    // The order is a rule: a swap is resolved in the frame in which its motion ends, before the board can settle.
    protected override void OnUpdate()
    {
        if (State == PlayState.Loading)
            return;
        TakeMoves();
        SettleWhenStill();
        if (waitTime > 0)
            DiscountWaitTime();
        hud.Show(turn, _scoreTotal);
    }

    static void Play(SoundManager.SE_File sound) => SoundManager.Instance.PlaySE(sound);

    /// <summary>Begins the play, once the stage is laid out.</summary>
    void Init()
    {
        (State, isPlayable) = (PlayState.Playing, !isTutorial);
        if (isTutorial)
            WearTutorialOutfit();
        hud.Init(this);
        SetSupportItemCount();
        PieceEffect.Preload();
        WireDeveloperPanels();
        Every(BoardSparkle.Seconds, DoShapeEffect, firstAfter: 1);

        DoEmptyDown();
        UseStartItem();
        if (_stageID != 1 && DataManager.m_app_puzzleTipsDataModel.Exists(row => row.stage_id == _stageID))
        {
            isPlayable = false;
            Root.dialogManager.DrawDialog(Template.Load("Prefabs/Dialog/PuzzleTipsDialog"), _stageID, () => isPlayable = true);
        }
        Root.fadeManager.FadeIn(MySceneManager.FadeSeconds);
    }

    void TakeMoves()
    {
        var direction = Swipe();
        if (State != PlayState.Playing || !isPlayable || IsBusy)
            return;
        if (settleDue)
            ResolveMatches();
        else if (direction != Direction.NONE && IsAtRest && PressedPiece() is { } picked)
            Touch(picked, direction);
    }

    void DoShapeEffect()
    {
        foreach (var sparkle in _currentParticleEffets)
        {
            var cell = new GridCell(Dice.Range(0, _gridWidth), Dice.Range(0, _gridHeight));
            if (_arrayOfShapes[cell] is { IsHole: false, IsEmpty: false })
                sparkle.Glint(cell, Dice.Range(0f, 180f));
        }
    }
}
