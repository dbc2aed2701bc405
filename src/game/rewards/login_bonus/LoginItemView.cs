/*
 * Offers the stamp sheet while its bonus waits, and otherwise shows the time left until the
 * server's midnight. Init finds the widgets and subscribes to the home screen's banner data, whose
 * arrival calls Refresh. Refresh sets the pictures and restarts the countdown from the server's
 * clock, while OnUpdate only counts down and writes the text between those calls.
 */
namespace Ribbonfall.Game;

/// <summary>The home screen's button for the stamp sheets. Once they are stamped, it counts down to the next day.</summary>
public sealed class LoginItemView : HomeManager.Component
{
    const string Pictures = "Image/GUI/button/";

    HomeManager? manager;
    Label text = null!;
    Image iconImage = null!, baseImage = null!;

    /// <summary>Seconds. A float would drift, with a frame's time taken from a day's.</summary>
    double CountDownTime;

    /// <summary>
    /// Goes by the total sheet alone. Before Init there is no manager, and the comparison with true
    /// turns that null into false.
    /// </summary>
    bool IsWaiting => manager?.IsReceivedLoginBonuse(LoginBonusDataModel.TotalSheet) == true;

    public override void Init(HomeManager manager)
    {
        this.manager = manager;
        (iconImage, baseImage, text) = (Find<Image>("Image"), Find<Image>("Image/TextBase"), Find<Label>("Image/TextBase/Text"));
        manager.OnRequestBannerDataSubject.Subscribe(_ => Refresh()).AddTo(this);

        var button = Find<Button>("Image");
        button.Clicked += () =>
        {
            // The button can be tapped during the countdown too, but then does nothing, not even
            // make a sound.
            if (!IsWaiting)
                return;
            SoundManager.Instance.PlaySE(SoundManager.SE_File.Decision);
            manager.StartLoginBonus(LoginBonusDataModel.TotalSheet);
            // Brings the pictures and the countdown into line with the state after the sheet has
            // been started.
            Refresh();
        };
        if (TutorialManager.IsOn)
        {
            GameManager.Instance.tutorialManager.AddHomeTopButtonList(button.Owner);
            // The button is handed to the tutorial and then both hidden and disabled, so showing
            // it again does not by itself make it work.
            button.Interactable = button.Owner.Active = false;
        }
    }

    /// <summary>The time until the server's next midnight.</summary>
    public TimeSpan SetUntilPossibleDtm() => DataManager.serverDtm.Date.AddDays(1) - DataManager.serverDtm;

    protected override void OnUpdate()
    {
        // Frames may pass before Init, when the label is still null.
        if (manager is null)
            return;
        // Stops at 0, so a late refresh shows 00:00:00 and not a negative time.
        CountDownTime = Math.Max(0, CountDownTime - Clock.Delta);
        // The cast drops the fraction: 59.9 seconds left appear as 00:00:59.
        text.Text = IsWaiting ? "受け取る" : $@"{TimeSpan.FromSeconds((int)CountDownTime):hh\:mm\:ss}";
    }

    internal static SceneObject Build(string name) =>
        new SceneObject(name, new Group(), new UIListView(), new LoginItemView()).Holding(
            Theme.Picture("Image", Pictures + "btn_logbo_off").Sized(112, 112).With<Button>().Holding(
                Theme.Picture("TextBase", Pictures + "bar_04").AtBottom(0).Holding(
                    Theme.Line("Text", size: 24).Fill(left: 8, right: 8, bottom: 2)),
                MenuFace.Mark().Scaled(0.84f).AtTopRight(14, 16)));

    void Refresh()
    {
        iconImage.Texture = Assets.App.Texture(Pictures + (IsWaiting ? "btn_logbo_on" : "btn_logbo_off"));
        baseImage.Texture = Assets.App.Texture(Pictures + (IsWaiting ? "btn_SSS_Y01" : "bar_04"));
        // The mark is hidden by its opacity and stays active, unlike widgets that are switched
        // through Active.
        Find<Image>("Image/Received").Color = Color.White.WithAlpha(IsWaiting ? 1 : 0);
        // Taken afresh from the server's time, so whatever error the frames have added up ends
        // here.
        CountDownTime = SetUntilPossibleDtm().TotalSeconds;
    }
}
