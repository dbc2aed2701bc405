using System.Diagnostics.CodeAnalysis;
using static Ribbonfall.Game.SoundManager.SE_File;

namespace Ribbonfall.Game;

// Swaps, and the clearing of what they and the falls after them match.
public sealed partial class Main
{
    const float SwapSeconds = 0.25f, CombinationDelay = 0.3f;

    /// <summary>A swap is under way, or on its way back.</summary>
    bool swiped;

    /// <summary>The swap being resolved moved a gap, and so is not searched for matches.</summary>
    bool selectedEmpty;

    [MemberNotNullWhen(true, nameof(_FirstObject), nameof(_SecondObject))]
    bool IsSwapPending => _FirstObject is not null && _SecondObject is not null;

    void BeginSwap(PieceData first, PieceData second)
    {
        Swap(first, second);
        if (SetsOffRainbow(first, second))
        {
            RainbowPieceEffect(first, second);
            SpendMove();
        }
        else if (SetsOffRainbow(second, first))
        {
            RainbowPieceEffect(second, first);
            SpendMove();
        }
        else if (first.IsSpecial && second.IsSpecial && first != second)
        {
            isPlayable = false;
            Later(CombinationDelay, () =>
            {
                SpecialPieceCombo(first, second);
                SpendMove();
                isPlayable = true;
            });
        }
        else
        {
            (_FirstObject, _SecondObject, swiped, selectedEmpty) = (first, second, true, first.IsEmpty || second.IsEmpty);
        }
    }

    static bool SetsOffRainbow(PieceData piece, PieceData partner) =>
        piece.IsRainbow && piece != partner && (partner.HasColor || partner.IsRainbow);

    void SpendMove() => waitEmptyDown = decreaseTurn = true;

    /// <summary>The grid changes at once, and the pieces follow. A gap that has been filled meanwhile stays filled.</summary>
    void Swap(PieceData a, PieceData b)
    {
        if (_arrayOfShapes.CellOf(a) is not { } from || _arrayOfShapes.CellOf(b) is not { } to)
            return;
        DoSwapMotion(a.Transform, b.Transform);
        DoSwapTile(from, to);
    }

    void DoSwapMotion(Transform a, Transform b)
    {
        a.TweenLocalPosition(b.LocalPosition, SwapSeconds).Eased(Ease.OutQuart).In(Motions);
        b.TweenLocalPosition(a.LocalPosition, SwapSeconds).Eased(Ease.OutQuart).In(Motions);
        Play(isSwitchPieceMode ? SE_23 : SE_12);
    }

    void DoSwapTile(GridCell a, GridCell b) => _arrayOfShapes.Exchange(a, b);

    /// <summary>Runs on a still board that has changed since it last settled.</summary>
    void ResolveMatches()
    {
        if (IsSwapPending && !_FirstObject.goalPiece && !_SecondObject.goalPiece && CheckAndRemoveGoalPiece())
        {
            DoEmptyDown();
            return;
        }

        var matched = selectedEmpty ? [] : TrimParityMatch(MatchFinder.NewFindMatch(_arrayOfShapes));
        if (IsSwapPending)
            ResolveSwap(_FirstObject, _SecondObject, matched.Count > 0);
        if (matched.Count == 0)
            return;
        ClearMatchedPieces(matched);
        CheckAndRemoveGoalPiece();
        DoWaitAndEmptyDown();
    }

    void ResolveSwap(PieceData first, PieceData second, bool matched)
    {
        ClearSelection();
        selectedEmpty = false;
        if (matched)
        {
            RemoveArrows();
            swiped = false;
        }
        else
        {
            After(SwapSeconds, () => swiped = false);
        }

        if (isSwitchPieceMode)
        {
            if (first != second)
                SpendItem(SwitchItem);
        }
        else if (matched)
        {
            decreaseTurn = true;
        }
        else
        {
            Swap(first, second);
        }
    }
}
