/*
 * Reads the shapes that social replies share, where rows lie in a "list" either at the top or
 * under a named block.
 */
using System.Text.Json.Nodes;

namespace Ribbonfall.LocalServer.Tests;

static class SocialReading
{
    public static List<JsonNode> List(this JsonNode reply, string key) => reply[key]!.Rows("list");

    public static string[] Texts(this JsonNode reply, string key) => [.. reply.List(key).Select(row => row.Text("text"))];

    public static int[] UserIds(this JsonNode reply) => [.. reply.Rows("list").Select(row => row.Int("user_id"))];

    /// <summary>
    /// A post may stand in both streams, so it is kept once by its idx.
    /// </summary>
    public static List<JsonNode> BothStreams(this JsonNode reply) =>
    [
        .. reply.List("timeline0").Concat(reply.List("timeline1"))
            .DistinctBy(post => post.Int("idx")).OrderByDescending(post => post.Int("idx")),
    ];
}
