namespace Ribbonfall.Platform;

sealed class SceneLoader
{
    readonly List<Scene> scenes = [];
    readonly Queue<Action> requests = [];

    /// <summary>A run begins in an empty scene without a name.</summary>
    public SceneLoader() => scenes.Add(Active = new Scene("") { Root = Stage.AddChild(new SceneObject("")) });

    public SceneObject Stage { get; } = SceneObject.NewStage();
    public Scene Active { get; private set; }

    public Scene? Named(string name) => scenes.FindLast(scene => scene.Name == name);

    public Scene RequestLoad(string name, bool alone)
    {
        var template = Template.Load(Scenes.TemplateFolder + name);
        var scene = new Scene(name);
        scenes.Add(scene);
        requests.Enqueue(() =>
        {
            scene.Root = template.Build();
            if (alone)
            {
                Unload(scenes.GetRange(0, scenes.IndexOf(scene)));
                Active = scene;
                HandBackLeftovers();
            }
            Stage.AddChild(scene.Root);
        });
        return scene;
    }

    public void RequestUnload(string name) =>
        requests.Enqueue(() => Unload(scenes.FindAll(scene => scene.Name == name && scene.Root is not null && scene != Active)));

    public void CarryOutRequests()
    {
        // Counted first: what a creation callback asks for waits for the next frame.
        for (var left = requests.Count; left > 0; left--)
            Callback.Run(requests.Dequeue());
    }

    public void FinishLoads()
    {
        foreach (var scene in scenes)
            scene.IsLoaded = scene.Root is not null;
    }

    // What the old scenes held is garbage now, while a cover hides the screen: the collector compacts what is left and
    // gives the freed memory back, which it otherwise keeps for the next scene's garbage.
    static void HandBackLeftovers() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    // The old scene's last callbacks run before the next one is created, so they cannot undo what it sets up.
    void Unload(List<Scene> leaving)
    {
        foreach (var scene in leaving)
        {
            scenes.Remove(scene);
            scene.IsLoaded = false;
            scene.Root?.Destroy();
            scene.Newcomers?.Destroy();
        }
        Runtime.Current.Lifecycle.RunDestructions();
    }
}
