/*
 * Turns a JSON array into visitors, keeping the array's order. A row without a comment gives null,
 * which the stage shows as a heart, and one without avatar items gives an empty list.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>The players who visit the home screen, in the order in which they come.</summary>
public sealed class OtherUsersData(JsonArray lists)
{
    public readonly List<UserData> userDatas = [.. lists.Rows().Select(row => new UserData(row))];

    public sealed class UserData(int user_id, string? comment, IEnumerable<int> items)
    {
        public const int NavigatorId = -1;

        public readonly int user_id = user_id;
        public readonly string? comment = comment;
        public readonly List<int> equipItemIDList = [.. items.Order()];

        public UserData(JsonObject result)
            : this(result.Int("user_id"), result["comment"]?.ToString(), result.List("avatar_items")?.Ints() ?? [])
        {
        }

        /// <summary>
        /// The id -1 marks the navigator, for whom the stage uses a separate doll.
        /// </summary>
        public bool IsNavigator => user_id == NavigatorId;
    }
}
