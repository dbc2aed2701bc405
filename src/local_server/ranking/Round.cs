namespace Ribbonfall.LocalServer;

/// <summary>One run of a ranking, from the start of its first day to the end of its last.</summary>
sealed record Round(Ranking Ranking, DateOnly First, DateOnly Last)
{
    /// <summary>Names the round on the wire: as a regular ranking's "period", or as a special ranking's id.</summary>
    public int Key => First.DayNumber * Ranking.IdLimit + Ranking.Id;
}
