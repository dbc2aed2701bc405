using static Ribbonfall.Game.MySceneManager.Scene;

namespace Ribbonfall.Game;

// Every scene gets a guide of its own, who takes up the present step.
public sealed partial class TutorialManager
{
    const float GuideDelay = 1.5f, DispatchDelay = 1, GuideScale = 0.5f;

    /// <summary>Smaller beside the mirror, so that her balloon, between her and the top of the screen, stays off the doll's head.</summary>
    const float DressGuideScale = 0.44f;

    /// <summary>The guide, while she is on the screen.</summary>
    public NavigateCharacterControl? navi;

    public SceneObject defaultPositionParent = null!, overPositionParent = null!;
    public SceneObject underPositionParent = null!, dressPositionParent = null!;

    /// <summary>Called for every scene that has loaded.</summary>
    public void CreateNavi()
    {
        DestoryNavi();
        if (Root.sceneManager.IsActive(Title))
        {
            (sendingTutorialData, nextScene) = (false, Title);
            HideNext();
        }
        else if (IsOn)
        {
            CatchTaps();
            Later(GuideDelay, BringGuide);
        }
    }

    /// <summary>Takes away the guide, and whatever else the tutorial has shown or planned for this scene.</summary>
    public void DestoryNavi()
    {
        timers.ForEach(timer => timer.Stop());
        timers.Clear();
        navi?.Owner.Destroy();
        (navi, dispatchDue) = (null, false);
        RemovePointers();
        CloseNamePanel();
    }

    public void SetNavigationBaloon()
    {
        if (Row is { } row && navi is { Owner.Active: true })
            navi.SetBaloonText(row.text.Replace("__NAME__", User.name), 1);
    }

    void FindAnchors()
    {
        (defaultPositionParent, overPositionParent) = (safeArea.Find("DefaultPosition"), safeArea.Find("OverPosition"));
        (underPositionParent, dressPositionParent) = (safeArea.Find("UnderPosition"), safeArea.Find("DressPosition"));
    }

    void BringGuide()
    {
        var anchor = Root.sceneManager.GetSceneName() switch
        {
            nameof(Puzzle) => overPositionParent,
            nameof(Quest) or nameof(Gift) or nameof(Gacha) => underPositionParent,
            nameof(Dressup) => dressPositionParent,
            _ => defaultPositionParent,
        };
        navi = Template.Load("Animation/NavigateCharacterObject").Instantiate(anchor).Get<NavigateCharacterControl>();
        navi.Owner.At().Scaled(GuideScale);
        if (anchor == dressPositionParent)
            (navi.Transform.LocalScale, navi.m_baloonText.Transform.LocalScale) = (new(-DressGuideScale, DressGuideScale), Vector2.One);
        Later(DispatchDelay, CheckTutorial);
    }
}
