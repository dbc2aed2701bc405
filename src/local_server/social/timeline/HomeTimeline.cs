namespace Ribbonfall.LocalServer;

/// <summary>
/// A page of the two streams that the game merges into its timeline. The circle is the player, those they follow and the
/// official account. The town is the other residents, without their replies, so that a new player has something to read.
/// </summary>
sealed record HomeTimeline(Page<Post> Circle, Page<Post> Town)
{
    public static HomeTimeline Read(Call call, int circleBefore, int townBefore)
    {
        var followed = new Relations(call, call.Player.Id).Outgoing(Relation.Follow);
        int[] circleIds = [call.Player.Id, People.OfficialId(call), .. followed];
        var townIds = Residents.All(call).Select(resident => resident.Id).Except(circleIds);
        var lists = new PostLists(call);
        var circle = lists.Stream(circleIds, withReplies: true, circleBefore);
        var town = lists.Stream(townIds, withReplies: false, townBefore);

        // The game puts an older page below all that it has, so both streams must stop at the same point in time.
        var oldest = circle.Concat(town).OrderByDescending(post => post.Id).Take(Page.Size).LastOrDefault();
        return new HomeTimeline(DownTo(oldest, circle), DownTo(oldest, town));
    }

    static Page<Post> DownTo(Post? oldest, List<Post> stream)
    {
        if (oldest == null)
            return new Page<Post>([], More: false);
        var rows = stream.FindAll(post => post.Id >= oldest.Id);
        var more = rows.Count < stream.Count;

        // A stream's last row is its cursor, and the game takes an empty stream for finished. So one that only has older
        // posts borrows the other's last; the game shows a post once however often it is named.
        return new Page<Post>(more && rows is [] ? [oldest] : rows, more);
    }
}
