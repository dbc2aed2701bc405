using static Ribbonfall.Game.SoundManager.SE_File;

namespace Ribbonfall.Game;

// The three board items: arming them, and what they do. None costs a turn.
public sealed partial class Main
{
    public const int KnockOutItem = 100, SwitchItem = 101, RandomItem = 102;

    const int RandomItemPieces = 10;

    /// <summary>Null while none is armed.</summary>
    public int? ArmedItem { get; private set; }

    bool isSelectPieceMode => ArmedItem == KnockOutItem;
    bool isSwitchPieceMode => ArmedItem == SwitchItem;
    bool isDeleteRandomPieceMode => ArmedItem == RandomItem;

    /// <summary>While an item is armed, any of the buttons only cancels it.</summary>
    public void OnPushItemButton(int itemID)
    {
        if (State != PlayState.Playing)
            return;
        if (ArmedItem is not null)
            RemoveSelectItemButtonEffect();
        else if (Owned(itemID) is { num: > 0 })
            UseSupportItem(itemID);
        else if (Owned(itemID) is not null)
            OfferItem(itemID);
    }

    static SupportItemModel? Owned(int itemID) => User.supportItemList.Find(item => item.support_item_id == itemID);

    void UseSupportItem(int itemID)
    {
        if (!IsAtRest)
            return;
        ClearSelection();
        ArmedItem = itemID;
        SelectItemButtonEffect(itemID);
    }

    void SetSupportItemCount() => hud.ShowArmed(ArmedItem);

    void SelectItemButtonEffect(int itemID)
    {
        ChangeUIColor(PuzzleHud.Dimmed);
        hud.ShowArmed(itemID);
    }

    void RemoveSelectItemButtonEffect()
    {
        ArmedItem = null;
        ChangeUIColor(Color.White);
        hud.ShowArmed(null);
    }

    void KnockOut(PieceData piece)
    {
        CheckDestroyAndChain(piece, bySpecial: false);
        DoWaitAndEmptyDown();
        Play(SE_22);
        SpendItem(KnockOutItem);
    }

    /// <summary>It takes as long on a board that has fewer pieces to give.</summary>
    void DeleteRandomPieceMode(int count)
    {
        var chosen = ChoosePlainPieces(count);
        MarkInTurn(chosen, count * MarkInterval + 0.5f, () =>
        {
            chosen.ForEach(piece => RemovePiece(piece));
            SpendItem(RandomItem);
            Play(SE_24);
        });
    }

    /// <summary>The count drops at once, and stays down even if the server refuses.</summary>
    void SpendItem(int itemID)
    {
        User.ChangeSupportItem(itemID, -1);
        RemoveSelectItemButtonEffect();
        SendUseSupportItem([itemID]);
    }

    void SendUseSupportItem(List<int> itemIDList)
    {
        var parameters = Signed(EnteredStageID);
        parameters["support_item_ids"] = string.Join(',', itemIDList);
        Client.Request("puzzle.use_item", parameters, GetUseItemResult, sslflag: true);
    }

    void GetUseItemResult(ApiRequestManager.Result result)
    {
        if (Client.SucceededOrExplain(result) && IsAlive)
            SetSupportItemCount();
    }
}
