namespace Ribbonfall.LocalServer;

/// <summary>The bundles: one for each folder named like 101_home_spring, whose number is its id in the catalog.</summary>
sealed class BundleShelf(string folder)
{
    readonly Lock turn = new();
    Dictionary<int, Bundle> bundles = [];

    /// <summary>The bundles as they are on disk now, by ascending id.</summary>
    public IReadOnlyList<Bundle> All()
    {
        lock (turn)
        {
            var found = new Dictionary<int, Bundle>();
            foreach (var source in Directory.Exists(folder) ? new DirectoryInfo(folder).GetDirectories() : [])
            {
                if (!int.TryParse(source.Name.Split('_')[0], out var id) || id <= 0 || found.ContainsKey(id))
                    throw new InvalidDataException($"bundles/{source.Name}: The name must start with an id of its own.");
                var current = new Bundle(id, source);
                found[id] = bundles.TryGetValue(id, out var kept) && kept.HasSameFilesAs(current) ? kept : current;
            }
            bundles = found;
            return [.. found.Values.OrderBy(bundle => bundle.Id)];
        }
    }

    public Bundle? Find(string fileName) => All().FirstOrDefault(bundle => bundle.FileName == fileName);
}
