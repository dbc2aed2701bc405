/*
 * Fires the shots of an aim that goes off alone or is swapped with another special. AimMatchEffect
 * and AimComboEffect schedule the shots; each one then asks the shared Targets for a piece, and
 * Shoot flies pictures there before it runs the landing action. Targets strikes a chosen piece off
 * its lists, so shots fired together pick different ones.
 */
using static Ribbonfall.Game.SoundManager.SE_File;

namespace Ribbonfall.Game;

// Shots. They choose their targets a moment after they are set off, when the rest of the move has done its damage.
public sealed partial class Main
{
    /// <summary>
    /// The hold outlasts delay and flight together, 0.01 + 1.5 seconds, so the board is still
    /// waiting when a shot lands.
    /// </summary>
    const float ShotDelay = 0.01f, ShotSeconds = 1.5f, ShotHold = 1.6f;

    /// <summary>
    /// Kept between shots, because it remembers which order is next in turn. It holds the list
    /// itself, so later additions to the list are spared too.
    /// </summary>
    AimTargets Targets => field ??= new AimTargets(Orders, spared: _nextCreateSpecialPieces);

    void AimMatchEffect(PieceData aim, int count)
    {
        // A lock or ice that holds an aim only takes a hit and fires nothing.
        if (aim.IsLockOrIce)
        {
            CheckDestroyAndChain(aim, bySpecial: false);
            return;
        }

        RemovePiece(aim);
        for (var shot = 0; shot < count; shot++)
        {
            CreateNullAnimation(ShotHold);
            Later(ShotDelay, () => FireShot(aim));
        }
    }

    void FireShot(PieceData aim)
    {
        if (Targets.GetTargetFromPriorityList(aim, null) is { } target)
            Shoot(target, [aim], () => LandShot(target));
    }

    void LandShot(PieceData target)
    {
        Log.Info("エイムアニメーション開始");
        AimAnimation(target);
        // Something else may have destroyed the target during the flight.
        if (target.IsAlive)
            CheckDestroyAndChain(target, bySpecial: true);
        Log.Info("ターゲット削除");
    }

    /// <summary>Each shot carries the partner's effect to a target of its own.</summary>
    void AimComboEffect(PieceData aim, PieceData partner, int count)
    {
        for (var shot = 0; shot < count; shot++)
            Later(waitTime + ShotDelay, () => FireCombinedShot(aim, partner));
    }

    void FireCombinedShot(PieceData aim, PieceData partner)
    {
        if (Targets.GetTargetFromPriorityList(aim, partner) is not { } target)
        {
            RemovePiece(partner);
            RemovePiece(aim);
            return;
        }

        // The pair is hidden now but destroyed only on landing, since Shoot still reads both
        // pictures and cells.
        CreateEmptyObject(partner);
        CreateEmptyObject(aim);
        aim.Owner.Active = partner.Owner.Active = false;
        CreateNullAnimation(ShotHold);
        Shoot(target, [aim, partner], () =>
        {
            // SpecialEffectAt would treat the target as an aim, removing it and firing yet another
            // shot.
            if (partner.bombID == SpecialKind.Aim)
                CheckDestroyAndChain(target, bySpecial: true);
            else
                SpecialEffectAt(target, partner.bombID);
            DestroyPiece(partner);
            DestroyPiece(aim);
        });
    }

    void Shoot(PieceData target, PieceData[] load, Action land)
    {
        var sight = Mark(target.Cell, Sight);
        foreach (var (index, copy) in load.Select(FlyingCopy).Index())
        {
            // The second trails the first, so that both are seen.
            copy.Transform.TweenLocalPosition(target.Cell.Position, ShotSeconds)
                .Eased(index == 0 ? Ease.InOutQuart : Ease.InQuad).Then(copy.Destroy);
            // Grows for 0.75 seconds and shrinks for 0.75, filling the flight.
            copy.Transform.TweenScale(1.5f, ShotSeconds / 2).Looped(2, LoopKind.Yoyo);
            copy.Transform.TweenRotation(-720, ShotSeconds).Eased(Ease.InQuad);
        }
        Play(SE_17);
        Later(ShotSeconds, () =>
        {
            sight.Destroy();
            land();
            DoWaitAndEmptyDown();
        });
    }

    /// <summary>Only a picture: it holds no cell and no rule sees it.</summary>
    SceneObject FlyingCopy(PieceData piece) =>
        Owner.AddChild(BoardArt.Picture(BoardArt.PieceFolder + piece.PictureName, piece.Cell.Position, BoardArt.Flying));
}
