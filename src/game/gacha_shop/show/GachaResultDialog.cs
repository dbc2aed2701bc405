namespace Ribbonfall.Game;

/// <summary>All that a pull brought. Closing it ends the show too.</summary>
public sealed class GachaResultDialog : PanelDialog
{
    const float RowPitch = 136, FrameHeight = 324, TallestPanel = 1120;

    GachaManager gachaManager = null!;

    protected override bool AnswersAtOnce => true;
    protected override bool OnlyFades => true;

    public override void Init(DialogManager manager)
    {
        base.Init(manager);
        Wire("PanelBase/Base/Button", () => Answer(() => gachaManager.OnGachaResultEndSubject.OnNext(true)));
    }

    /// <summary>Marks the prizes as acquired in the open detail, so one that came twice is new only the first time.</summary>
    public void CreateGachaList(GachaManager manager, GachaExecListData draw)
    {
        gachaManager = manager;
        Find("PanelBase").Sized(660, Math.Min(FrameHeight + RowPitch * draw.gachaPrizeDataList.Count, TallestPanel));
        foreach (var drawn in draw.gachaPrizeDataList)
        {
            var row = Template.Load("Prefabs/Item/GachaGetItemObject")
                .Instantiate(Find("PanelBase/Base/Scroll View/Viewport/Content"));
            if (manager.gachaDetailData.PrizeOf(drawn) is not { } prize)
                continue;
            GachaLook.ShowName(row, prize.item_id);
            row.Find<ItemIconImage>("ItemIconImage").Show(drawn.item_kind, drawn.item_id, drawn.item_num);
            row.Find("NewIcon").Active = !prize.acquired;
            prize.acquired = true;
        }
    }

    public override void Exit()
    {
        if (!IsClosing && TutorialManager.IsOn)
        {
            DataManager.userData.tutorial_id++;
            GameManager.Instance.tutorialManager.CheckTutorial();
        }
        Close();
    }

    // The panel grows upward, so OK never lies over a button of the pull dialog, where one tap too many would cost diamonds.
    [Template("Prefabs/Dialog/GachaResultDialog")]
    static SceneObject Build() => Theme.DialogOf<GachaResultDialog>(
        new SceneObject("PanelBase").Pivoted(0.5f, 0).AtBottom((Canvas.Height - TallestPanel) / 2).Holding(
            Theme.Panel("Base").Fill().Holding(
                Theme.Ribbon("Title", "ガチャ結果").AtTop(18),
                Theme.List("Scroll View").Shaded().Fill(left: 34, top: 92, right: 34, bottom: 206),
                Theme.Caption("Note", "景品はギフトボックスに届きました").AcrossBottom(40, bottom: 152),
                Theme.MainButton("Button", "OK", width: 280).Sounding(SoundManager.SE_File.Decision).AtBottom(92))))
        .Colored(Palette.Dusk.WithAlpha(0.2f));

    [Template("Prefabs/Item/GachaGetItemObject")]
    static SceneObject BuildRow() => Theme.Card("").Sized(540, 128).Holding(
        ItemIconImage.Build("ItemIconImage", 104).AtLeft(70, y: 3),
        Theme.Line("Text", "？？？", 26, Alignment.Left).Fill(left: 130, right: 108, bottom: 4),
        GachaLook.NewMark().Scaled(0.92f).AtRight(54, y: 2).Hidden());
}
