namespace Ribbonfall.LocalServer;

/// <summary>A row of rules/gachas.json.</summary>
/// <param name="Ends">The last moment at which it is open, as a date of the wire.</param>
/// <param name="ForTutorial">Open during the tutorial, when no other is, and never after.</param>
sealed record Gacha(
    int Id,
    int Category,
    string Name,
    string Banner,
    string Text,
    Gacha.Product[] Products,
    Gacha.Lot[] Lots,
    string Ends = "9999-12-31 23:59:59",
    bool ForTutorial = false)
{
    /// <summary>A way to pull. Its id is unique across all gachas, because a pull names nothing else.</summary>
    public sealed record Product(int Id, string Name, int Price, int Draws);

    /// <summary>Avatar items that each have the chance <paramref name="Rate"/>, in percent with two decimals at most.</summary>
    public sealed record Lot(decimal Rate, int[] Items);

    public sealed record Prize(int Id, int Rarity, Reward Reward, decimal Rate);

    sealed record AvatarItem(int Id, int Rarity);

    /// <summary>The gachas that the sender can see and pull now.</summary>
    public static IEnumerable<Gacha> Open(Call call) => call.Content.Rules<Gacha[]>("gachas").Where(gacha =>
        gacha.ForTutorial == (call.Player.TutorialStep != Player.TutorialFinished) &&
        string.CompareOrdinal(call.DateText(call.Now), gacha.Ends) <= 0);

    /// <summary>Rates that do not add up to 100 are an error: the draw could not follow what the player is shown.</summary>
    public List<Prize> Prizes(Call call)
    {
        var items = call.Content.Rows<AvatarItem>(MasterTable.AvatarItem).ToDictionary(item => item.Id);
        var prizes = Lots.SelectMany(lot => lot.Items.Select(itemId => (Item: items[itemId], lot.Rate)))
            .Select((entry, index) =>
                new Prize(index + 1, entry.Item.Rarity, new Reward(ItemKind.AvatarItem, entry.Item.Id, 1), entry.Rate))
            .ToList();
        return prizes.Sum(prize => prize.Rate) == 100
            ? prizes
            : throw new InvalidDataException($"The rates of gacha {Id} do not add up to 100.");
    }
}
