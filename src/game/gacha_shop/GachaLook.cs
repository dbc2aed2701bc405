namespace Ribbonfall.Game;

/// <summary>The pieces that the gacha's templates share.</summary>
static class GachaLook
{
    public const string Folder = "Image/Gacha/";

    /// <summary>One of the gacha's own pictures. Touches pass through it.</summary>
    public static SceneObject Picture(string name, string picture) =>
        Theme.Picture(name, Folder + picture).Where<Image>(image => image.TakesTouches = false);

    public static SceneObject Diamonds() => BillingItemNumView.Build("Diamonds");

    /// <summary>
    /// A tag across the lower edge of a banner, with the text <paramref name="name"/> of its end date on it. A banner
    /// without an end hides it: see <see cref="ShowEndDate"/>.
    /// </summary>
    public static SceneObject[] EndDate(string name, float x, float width) =>
    [
        Theme.Pill(DateTag).Where<Image>(image => image.TakesTouches = false).AtBottomLeft(x, 2).Sized(width, 46),
        Theme.Line(name, size: 24).AtBottomLeft(x, 4).Sized(width - 24, 36),
    ];

    /// <summary>Writes a banner's end date into its text, and shows the tag under it only when there is one.</summary>
    public static void ShowEndDate(Label text, string? dtm)
    {
        text.Text = GachaBanner.SetExpiryDtm(dtm);
        text.Owner.Parent!.Find(DateTag).Active = text.Text != "";
    }

    const string DateTag = "DateTag", EmptyPicture = "Picture";

    /// <summary>A list's empty text, with a picture over it that shows whenever the text says something.</summary>
    public static SceneObject EmptyText(string name) => Theme.Body(name).Colored(Palette.SoftInk).Holding(
        Theme.Picture(EmptyPicture, "Image/Theme/empty").Where<Image>(image => image.TakesTouches = false).At(y: 132).Hidden());

    public static void ShowEmptyText(Label text, string words)
    {
        text.Text = words;
        text.Owner.Find(EmptyPicture).Active = words != "";
    }

    public static SceneObject NewMark() => Picture("NewIcon", "new").Turned(10).Holding(
        Theme.Outlined("Text", "NEW", 26, Palette.DeepPink).Fill(bottom: 2));

    /// <summary>A row of as many stars as a prize can have.</summary>
    public static SceneObject Stars(string name, float size, float spacing) => Theme.Row(name, spacing,
        Enumerable.Range(0, GachaDetailData.GachaPrizeData.HighestRarity).Select(_ => Theme.Icon("star", null, size)));

    /// <summary>Shows that many of a row's stars, in the colour of that rarity.</summary>
    public static void ShowStars(SceneObject row, int rarity)
    {
        var picture = Assets.App.Texture($"{CommonFunc.PartsFolder}star_{Math.Clamp(rarity, 1, row.Children.Length)}");
        foreach (var (index, star) in row.Children.Index())
            (star.Active, star.Get<Image>().Texture) = (index < rarity, picture);
    }

    /// <summary>Writes an avatar item's name into a row's "Text". The text stays for an item that the table lacks.</summary>
    public static void ShowName(SceneObject row, int itemID)
    {
        if (OutfitRules.Item(itemID) is { } item)
            row.Find<Label>("Text").Text = item.name;
    }
}
