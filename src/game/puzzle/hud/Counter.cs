namespace Ribbonfall.Game;

/// <summary>A number in digit sprites, which is written anew only when it changes.</summary>
sealed class Counter : Component
{
    int? shown;

    /// <summary>Whether a change makes it jump.</summary>
    public bool Jumps { get; init; } = true;

    /// <summary>True when that is a change.</summary>
    public bool Show(int number)
    {
        if (number == shown)
            return false;
        if (Jumps && shown is not null)
            Owner.Scaled(1.35f).Transform.TweenScale(1, 0.25f);
        shown = number;
        Owner.Get<Label>().Text = CommonFunc.ConvertSpriteText($"{number}");
        return true;
    }
}
