namespace Ribbonfall.Game;

/// <summary>The daily roulette. The server has chosen the prize: stopping the wheel only starts the landing on it.</summary>
public sealed partial class LoginRouletteDialog : DialogViewBase
{
    const float DegreesPerFrame = 14, StopButtonDelay = 1.5f, LandingSeconds = 2.5f;
    const int DegreesPerTick = 25;

    /// <summary>The landing's last frame adds one more step, which brings slot 0 to the top.</summary>
    const float EndAngleOfFirstSlot = 345;

    /// <summary>A landing of about three turns begins at the speed of the spin.</summary>
    const float ShortestLanding = 870;

    /// <summary>Whether the stop button lands the wheel.</summary>
    public bool isIkasama = true;

    SceneObject rouletteObj = null!;
    List<SceneObject> rouletteItemList = [];
    Button startButton = null!, stopButton = null!;
    GachaModel.GachaPrizeModel? ptizeModel;
    float rotatePerRoulette, rouletteSpeed;
    int ikasamaID, nowRotate;
    bool isPlaying;

    public GachaModel prize { get; private set; } = null!;

    /// <summary>With no prizes there is no wheel to show, and the dialog goes at once.</summary>
    public void SetPrizeModelData(GachaModel prize)
    {
        this.prize = prize;
        var prizes = prize.prizeModelList;
        if (prizes.Count == 0)
        {
            DestroyObj();
            return;
        }

        (startButton, stopButton) = (Find<Button>("PanelBase/Button_0"), Find<Button>("PanelBase/Button_1"));
        startButton.Clicked += StartOnClick;
        stopButton.Clicked += StopOnClick;

        rouletteObj = Template.Load($"Prefabs/Login/{(prizes.Count == 8 ? 8 : 6)}PiecesRouletteObject")
            .Instantiate(Find("PanelBase/Roulette"));
        rouletteObj.SiblingIndex = 1;
        rouletteItemList = [.. rouletteObj.Children];
        foreach (var (slot, item) in rouletteItemList.Zip(prizes))
            slot.Find<ItemIconImage>("ItemIconImage").Show(item.item_kind, item.item_id, item.item_num);
        rotatePerRoulette = 360f / prizes.Count;
    }

    public void StartOnClick()
    {
        (rouletteSpeed, isPlaying) = (DegreesPerFrame, true);
        startButton.Owner.Active = false;
        After(StopButtonDelay, ShowStopButton);
    }

    public void ShowStopButton() => stopButton.Owner.Active = true;

    public void StopOnClick()
    {
        if (isIkasama)
            Run(Buttobi());
        stopButton.Owner.Active = false;
    }

    /// <summary>The landing. A prize that is not on the wheel lands it on the first slot.</summary>
    public IEnumerator<Wait> Buttobi()
    {
        var index = prize.prizeModelList.FindIndex(item => item.id == prize.prize_id);
        ptizeModel = prize.prizeModelList.ElementAtOrDefault(index);
        ikasamaID = Math.Clamp(index, 0, rouletteItemList.Count);

        var end = EndAngleOfFirstSlot + rotatePerRoulette * ikasamaID;
        while (end < rouletteObj.Transform.Rotation + ShortestLanding)
            end += 360;
        yield return Wait.For(rouletteObj.Transform.TweenRotation(end, LandingSeconds));
        rouletteSpeed = 0;
    }

    public void ShowResult()
    {
        manager.DrawDialog(Template.Load("Prefabs/Dialog/LoginRewardDialog"))
            .Get<LoginRewardDialog>().DrowRewardPanel(this, ptizeModel);
        if (HomeManager.instance.Exists() && !HomeManager.instance.SetAPInfinity())
            DataManager.userData.ChangePresent(1);
    }

    public void DestroyObj() => Owner.Destroy();

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;
        var angle = rouletteObj.Transform.Rotation = (rouletteObj.Transform.Rotation + rouletteSpeed) % 360;
        var sector = (int)angle / DegreesPerTick;
        if (sector != nowRotate)
            Tick();
        nowRotate = sector;

        if (rouletteSpeed == 0)
        {
            isPlaying = false;
            ShowResult();
        }
    }

    void Tick()
    {
        SoundManager.Instance.PlaySE(SoundManager.SE_File.SE_1);
        var pointer = Find("PanelBase/Roulette/Pointer").Transform;
        pointer.Rotation = -9;
        pointer.TweenRotation(0, 0.12f);
    }
}
