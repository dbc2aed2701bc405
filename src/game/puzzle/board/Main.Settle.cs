using static Ribbonfall.Game.SoundManager.SE_File;

namespace Ribbonfall.Game;

// What holds the board, and what happens once nothing does.
public sealed partial class Main
{
    const float ShuffleSeconds = 1.5f;

    /// <summary>Sixtieths do not add up exactly; a remainder this small is no wait.</summary>
    const float WaitSlack = 1e-4f;

    /// <summary>The board's own tweens and timers. It is still while none runs; the display's animations do not count.</summary>
    internal readonly MotionGroup Motions = new();

    /// <summary>The hold: no touch is taken while it lasts, and gravity runs when it ends.</summary>
    float waitTime;

    /// <summary>The move being resolved costs a turn.</summary>
    bool decreaseTurn;

    /// <summary>Something has happened since the board last settled.</summary>
    bool settleDue = true;

    /// <summary>No shuffle can help, so the board rests after this one, and the player can try a special or an item.</summary>
    bool shuffledInVain;

    /// <summary>Nothing moves or is pending, and the last move has been counted.</summary>
    public bool IsAtRest => !IsBusy && !swiped && !waitEmptyDown && !settleDue;

    public Stalemate Stalemate => field ??= new Stalemate(Gimmicks.isSwipeable);

    bool IsBusy => Motions.IsRunning || waitTime > 0;

    /// <summary>Holds the board for at least so long.</summary>
    public void CreateNullAnimation(float DeleteTime)
    {
        if (DeleteTime <= waitTime)
            return;
        waitTime = DeleteTime;
        KeepBusy(DeleteTime);
    }

    /// <summary>A timer that the board waits for: it neither settles nor shuffles before the action has run.</summary>
    void Later(float seconds, Action action) => After(seconds, action).In(Motions);

    void KeepBusy(float seconds) => Later(seconds, static () => { });

    void SettleWhenStill()
    {
        if (IsBusy || IsSwapPending)
        {
            settleDue = true;
        }
        else if ((settleDue || waitEmptyDown) && State == PlayState.Playing)
        {
            settleDue = false;
            SettleBoard();
            settleDue |= IsBusy;
        }
    }

    void SettleBoard()
    {
        RemoveParityEmpty();
        if (DoEmptyDown())
            return;

        // A match is the per-frame routine's to clear, once the board is playable.
        if (MatchFinder.HasMatch(_arrayOfShapes))
        {
            settleDue = true;
        }
        else if (Orders.AreMet(_scoreTotal))
        {
            StageClear();
        }
        else if (isSwitchPieceMode && CheckAndRemoveGoalPiece())
        {
            DoEmptyDown();
        }
        else
        {
            EndMove();
        }
    }

    void EndMove()
    {
        if (decreaseTurn)
        {
            decreaseTurn = false;
            turn--;
            if (Gimmicks.ExistBeltConveyor())
            {
                // The belts' step ends in another settle, which looks at the turns.
                Later(waitTime, Gimmicks.MoveBeltConveyor);
                return;
            }
            if (isTutorial)
                Root.tutorialManager.SendTutorialData();
        }

        if (turn <= 0)
            GameOver();
        else if (shuffledInVain)
            shuffledInVain = false;
        else if (Stalemate.CheckStalemate(_arrayOfShapes))
            MoveArrayObject(Stalemate.FindArrangement(_arrayOfShapes, out shuffledInVain));
    }

    void MoveArrayObject(PieceGrid arrangement)
    {
        foreach (var cell in arrangement.Cells)
            _arrayOfShapes[cell] = arrangement[cell];
        MovePiecesToCells(ShuffleSeconds, Ease.InOutQuart);
        // Another settle must follow, even when every piece has drawn its own cell.
        KeepBusy(ShuffleSeconds);
        Play(SE_16);
    }

    void DiscountWaitTime()
    {
        waitTime -= Clock.Delta;
        if (waitTime > WaitSlack)
            return;
        waitTime = 0;
        DoEmptyDown();
    }
}
