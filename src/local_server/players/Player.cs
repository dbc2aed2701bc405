namespace Ribbonfall.LocalServer;

/// <summary>A row of the players table. A record, so that <see cref="Players"/> can tell whether it has changed.</summary>
sealed record Player
{
    public const int MaxLife = 5;
    public const int MaxDiamonds = 9_999_999;
    public const int TutorialFinished = -1;

    public int Id { get; init; }

    /// <summary>The public number by which other players search for this one.</summary>
    public string Code { get; init; } = "";

    /// <summary>Empty until the tutorial has asked for it.</summary>
    public string Name { get; set; } = "";

    public string Comment { get; set; } = "";

    /// <summary>The stage that the player has reached.</summary>
    public int Level { get; set; } = 1;

    public int TutorialStep { get; set; }
    public int Diamonds { get; set; }
    public int Life { get; set; } = MaxLife;

    /// <summary>When the wait for the next life began; none while life is full.</summary>
    public long? LifeCountedFrom { get; set; }

    public long? UnlimitedLifeUntil { get; set; }

    public void AddDiamonds(int amount) => Diamonds = (int)Math.Min((long)Diamonds + amount, MaxDiamonds);

    /// <summary>Refuses the command if the player has too few.</summary>
    public void SpendDiamonds(int price)
    {
        Refusal.Unless(Diamonds >= price, ResultCode.NotEnoughDiamonds);
        Diamonds -= price;
    }

    public bool HasUnlimitedLife(long now) => now <= UnlimitedLifeUntil;

    /// <summary>What does not fit is lost.</summary>
    public void AddLife(int amount) => Life = Math.Min(Life + amount, MaxLife);

    /// <summary>Refuses the command if the player has none.</summary>
    public void SpendLife()
    {
        Refusal.Unless(Life > 0, ResultCode.NotEnoughLife);
        Life--;
    }

    /// <summary>Adds a life for each whole interval that has passed, keeping the part of the one that has begun.</summary>
    public void RefillLife(long now, int interval)
    {
        if (Life < MaxLife)
        {
            var from = LifeCountedFrom ?? now;
            var gained = (int)Math.Clamp((now - from) / interval, 0, MaxLife - Life);
            Life += gained;
            LifeCountedFrom = from + (long)gained * interval;
        }
        if (Life >= MaxLife)
            LifeCountedFrom = null;
    }
}
