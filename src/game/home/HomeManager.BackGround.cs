namespace Ribbonfall.Game;

// Which street is shown today, and the stage that stands in it.
public sealed partial class HomeManager
{
    /// <summary>The street's first two children are behind the dolls.</summary>
    const int StageSiblingIndex = 2;

    public Template AvatarControlObj = null!;

    /// <summary>The last row that is in force.</summary>
    public Home_BackgroundModel? model { get; private set; }

    public void LoadBackGround() => Place(Template.Load("Prefabs/Home/Home_BackGround"));

    public void loadAsset(Bundle bundle)
    {
        if (model?.image_path.Split(':') is [_, var name, ..] && StreetPlan.Read(bundle, name) is { } plan)
        {
            Place(new Template(plan.Build, name));
            return;
        }
        Log.Info("error : load asset");
        LoadBackGround();
    }

    void ChooseBackGround()
    {
        model = DataManager.m_app_home_BackgroundModel.FindLast(row => DataManager.IsInForce(row.st_dttm, row.ed_dttm));
        if (!int.TryParse(model?.image_path.Split(':')[0], out var id) || !DataManager.m_app_data.Exists(entry => entry.id == id))
        {
            LoadBackGround();
            return;
        }
        Run(Root.dataDownloadManager.LoadBundle(id, bundle =>
        {
            if (bundle is null)
                LoadBackGround();
            else
                loadAsset(bundle);
        }));
    }

    void Place(Template template)
    {
        var street = template.Instantiate(Find("GackGroundObject"));
        street.Get<HomeBackGroundManager>().Init(this);
        var stage = AvatarControlObj.Instantiate(street);
        stage.Get<HomeAvatarController>().Init(this);
        stage.SiblingIndex = StageSiblingIndex;

        // A street that had to be downloaded may have missed the signal, and would slide by under a standing doll.
        if (hasSetOff)
            SetAnimation();
    }
}
