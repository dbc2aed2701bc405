/*
 * Maps tutorial steps to their actions. CheckTutorial calls PerformStep after setting up the
 * step's text, and RestoreStep calls it again after a refusal. Once a step's report is accepted,
 * SendTutorialResult raises Step and moves on, if need be through another scene.
 * RecoverFromRefusal decides whether a refused step is offered again or only reported again. Step
 * 56 ends the tutorial by setting Step to -1.
 */
using static Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game;

// What each step does beside showing its text. A step that is not named here waits for the next button.
public sealed partial class TutorialManager
{
    const float BoardDelay = 1.5f;

    /// <summary>Offers the present step's control again, after the server has refused what it asked for.</summary>
    public void RestoreStep()
    {
        if (!IsOn || navi is null)
            return;
        // PerformStep adds its pointers anew, so the earlier ones must go first.
        RemovePointers();
        PerformStep();
    }

    void PerformStep()
    {
        switch (Step)
        {
            case 2: navi?.SetAnimation(AvatarControl.ANIMATION_TYPE.HAPPY, loop: false); break;
            case 3: AskName(); break;
            case 9 or PUZZLE1_ID or 24 or PUZZLE2_ID: GoAnyScene(Quest); break;
            case 10: OfferEventTab(() => SendTutorialData()); break;
            case 11: LockQuestTabs(); break;
            case 13 or 20 or 32: LeaveQuestScene(); break;
            case 14 or 26: GoAnyScene(Puzzle); break;
            case 15 or 16 or 27 or 28: GuideMove(); break;
            case 17 or 29: CelebrateClear(); break;
            case 19 or 31: CheckAndReceiveInQuestScene(); break;
            case 21 or 33 or GACHA_END_ID: GoGiftScene(); break;
            case 22 or 34 or 44: CheckGift(); break;
            case 23 or 35: ReceiveGift(); break;
            case 25: CheckInQuestScene(); break;
            case 37: GoAnyScene(Gacha); break;
            // The next button stays, so a tap goes on; step 42 switches the home button on again.
            case 38: GachaHomeButton?.Interactable = false; break;
            case GACHA_PULL_ID: AwaitUseOf(GachaBannerButton?.Owner); break;
            case 41: AwaitUseOf(GachaBackObj); break;
            case 42: LeaveGachaScene(); break;
            case 45: LeadHome(EnableOnly(GiftBoxButtonList, "HomeButton")); break;
            case 46: GoAnyScene(Dressup); GiveStarterOutfit(); break;
            case 47: HideNext(); EnableOnly(DressUpButtonList, "SaveEquip"); break;
            case 48: SuggestGarment(); break;
            case 49: LeaveDressupScene(); break;
            case 50: GoAnyScene(Sns); break;
            case 51: LockSocialScene(); break;
            case 52: LeadHome(SNSHomeButton, oneTap: true); break;
            case 55: GiveRowItems(); break;
            case 56: Finish(); break;
        }
    }

    void RecoverFromRefusal()
    {
        // Step has not moved, since only an accepted report raises it. Step 3 is not in the list
        // below, so its panel closes here and AskName runs anew.
        CloseNamePanel();
        // What these steps asked for cannot be done a second time, so only the report is repeated.
        if (Step is 10 or (>= 15 and <= 17) or 19 or 22 or (>= 27 and <= 29) or 31 or 34 or 41 or 44 or 47 or 48)
            SendTutorialData();
        else
            RestoreStep();
    }

    void GuideMove()
    {
        HideNext();
        if (puzzleMain is not { IsAlive: true } board)
            return;
        // isPlayable stays false for 1.5 seconds, while the swipe positions are set for this step.
        board.isPlayable = false;
        board.SetAllowSwipePositionList(Step);
        Later(BoardDelay, () => board.isPlayable = true);
    }

    void CelebrateClear()
    {
        HideNext();
        if (navi is not null)
            underPositionParent.AddChild(navi.Owner).At();
        if (puzzleMain is not { IsAlive: true } board)
            return;
        board.SetAllowSwipePositionList(Step);
        board.ClearMove();
    }

    void GiveStarterOutfit()
    {
        var key = CommonFunc.GetAddAvatarKey();
        // The flag is tested first, so a repeat of step 46 gives nothing and keeps the present
        // outfit. An empty item list also leaves the outfit alone, yet the flag is still set.
        if (Device.Preferences.GetInt(key) != 1 && GiveRowItems() is [_, ..] outfit)
            User.equipItemIDList = outfit;
        Device.Preferences.SetInt(key, 1);
    }

    /// <summary>Answers with the step's items. Those that the login has brought after a restart do not count twice.</summary>
    static List<int> GiveRowItems()
    {
        // A param_0 of "12,15" gives 12 and 15. A missing row or text gives an empty list, and a
        // piece that is not a number throws.
        List<int> items = [.. (Row?.param_0 ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
        foreach (var id in items.Where(id => !User.avatarItemList.Exists(owned => owned.avatar_item_id == id && owned.num > 0)))
            User.SetUserAvatarItemModel(id, 1);
        // Items already owned are included, so the starter outfit is complete after a restart.
        return items;
    }

    void Finish()
    {
        HideNext();
        navi?.Owner.Active = false;
        // IsOn is false from here, so a later CheckTutorial returns at once.
        Step = -1;
        Root.sourcetrackManager.Tutorial();
        Root.sceneManager.LoadSceneSingle(Home);
    }
}
