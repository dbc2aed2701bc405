namespace Ribbonfall.Game;

/// <summary>A pack of diamonds, as the server lists it.</summary>
public sealed class BillingProductData
{
    public int id;

    /// <summary>The store's name for the pack.</summary>
    public string product_id = "";

    public string name = "";

    /// <summary>The diamonds in it.</summary>
    public int money_0;

    /// <summary>In yen.</summary>
    public int price;

    public int category;

    /// <summary>A bundle id and an asset name, joined by ":".</summary>
    public string image_path = "";

    /// <summary>The caption of its bonus.</summary>
    public string text = "";
}
