namespace Ribbonfall.LocalServer;

/// <summary>What the residents and the official account wrote before the world began, from rules/resident_posts.json.</summary>
static class ResidentPosts
{
    /// <param name="By">A resident's name, as are the likes.</param>
    /// <param name="HoursAgo">Counted back from the world's creation.</param>
    /// <param name="Outfit">Whether the post shows what its author wears.</param>
    /// <param name="Spreads">These have an author and a time only.</param>
    sealed record Written(
        string By, double HoursAgo, string Text = "", bool Outfit = false, string? Picture = null,
        string[]? Likes = null, Written[]? Replies = null, Written[]? Spreads = null);

    /// <summary>Writes them into a world that has no posts yet, oldest first, since ids are the order of every list.</summary>
    public static void Seed(Call call)
    {
        if (call.Db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM posts)"))
            return;
        var residents = Residents.All(call).ToDictionary(resident => resident.Name);
        var posts = new List<Post>();
        var likes = new List<object>();
        var waiting = new PriorityQueue<(Written Written, int? ParentId, int? SpreadOf), double>();
        Enqueue(call.Content.Rules<Written[]>("resident_posts"));
        while (waiting.TryDequeue(out var next, out _))
        {
            var (written, author) = (next.Written, residents[next.Written.By]);
            var id = posts.Count + 1;
            posts.Add(new Post
            {
                Id = id,
                AuthorId = author.Id,
                ParentId = next.ParentId,
                SpreadOf = next.SpreadOf,
                Text = written.Text,
                Outfit = written.Outfit ? string.Join(',', author.Outfit) : null,
                Picture = written.Picture,
                CreatedAt = call.Now - (long)TimeSpan.FromHours(written.HoursAgo).TotalSeconds,
            });
            likes.AddRange((written.Likes ?? []).Select(name => new { playerId = residents[name].Id, postId = id }));
            Enqueue(written.Replies, parentId: id);
            Enqueue(written.Spreads, spreadOf: id);
        }

        // One statement for all rows: compiling it and its triggers anew for each would take most of the time.
        call.Db.Execute(
            """
            INSERT INTO posts (id, author_id, parent_id, spread_of, text, outfit, picture, created_at)
            VALUES (@Id, @AuthorId, @ParentId, @SpreadOf, @Text, @Outfit, @Picture, @CreatedAt)
            """, posts);
        call.Db.Execute("INSERT INTO likes (player_id, post_id) VALUES (@playerId, @postId)", likes);

        void Enqueue(Written[]? entries, int? parentId = null, int? spreadOf = null) =>
            waiting.EnqueueRange((entries ?? []).Select(entry => ((entry, parentId, spreadOf), -entry.HoursAgo)));
    }
}
