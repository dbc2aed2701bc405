namespace Ribbonfall.LocalServer;

/// <summary>A row of the posts table. A reply is a post with a parent; a spread is a bare post that points at another.</summary>
sealed record Post
{
    public int Id { get; init; }
    public int AuthorId { get; init; }
    public int? ParentId { get; init; }
    public int? SpreadOf { get; init; }
    public string Text { get; init; } = "";

    /// <summary>What the author wore when posting an outfit: item ids joined by commas.</summary>
    public string? Outfit { get; init; }

    /// <summary>The file name of a picture under "notice/".</summary>
    public string? Picture { get; init; }

    public long CreatedAt { get; init; }
    public bool Deleted { get; init; }
    public int ReplyCount { get; init; }
    public int LikeCount { get; init; }
    public int SpreadCount { get; init; }
}
