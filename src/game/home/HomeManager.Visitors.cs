namespace Ribbonfall.Game;

// Who comes by, and when. The stage and the street follow these signals.
public sealed partial class HomeManager
{
    /// <summary>The navigator takes about one turn in this many.</summary>
    const int NavigatorOdds = 5;

    public OtherUsersData? m_otherUsers;

    /// <summary>Whose turn is next.</summary>
    int listID;

    bool hasSetOff;

    public Subject<OtherUsersData.UserData?> OnSetOtherUserDataSubject { get; } = new();
    public Subject<int> OnEnterScreenSubject { get; } = new();
    public Subject<bool> OnUserMoveStartSubject { get; } = new();
    public Subject<bool> OnUserMoveStopSubject { get; } = new();
    public Subject<bool> OnOtherRightScreenSubject { get; } = new();
    public Subject<bool> OnOtherUserStopSubject { get; } = new();
    public Subject<bool> OnOtherLeftScreenSubject { get; } = new();

    /// <summary>Sets the player walking.</summary>
    public void SetAnimation()
    {
        hasSetOff = true;
        OnUserMoveStartSubject.OnNext(true);
    }

    /// <summary>Brings visitors for ever. One whose turn the navigator takes waits for the next round.</summary>
    public IEnumerator<Wait> SetOtherUserAvatarItem()
    {
        while (true)
        {
            var visitors = m_otherUsers?.userDatas ?? [];
            var draw = Dice.Range(0, NavigatorOdds);
            OnSetOtherUserDataSubject.OnNext((draw == 0 ? Navigator() : null) ?? visitors.ElementAtOrDefault(listID));
            OnOtherRightScreenSubject.OnNext(true);
            SetAnimation();
            yield return Wait.Seconds(1);

            OnEnterScreenSubject.OnNext(draw);
            yield return Wait.Seconds(Dice.Range(5, 9));

            OnOtherLeftScreenSubject.OnNext(true);
            SetAnimation();
            yield return Wait.Seconds(Dice.Range(5, 15));

            listID = listID + 1 < visitors.Count ? listID + 1 : 0;
        }
    }

    /// <summary>She stays away when she has nothing to say.</summary>
    static OtherUsersData.UserData? Navigator() => DataManager.GetNaviCommentList() is { Count: > 0 } lines
        ? new OtherUsersData.UserData(OtherUsersData.UserData.NavigatorId, lines[Dice.Range(0, lines.Count)], [])
        : null;
}
