using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Ribbonfall.LocalServer;

/// <summary>The JSON object that answers a command. Property names go on the wire in snake case.</summary>
sealed class Reply
{
    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    readonly Dictionary<string, JsonElement> values = [];

    Reply(ResultCode code) => With("res_code", (int)code);

    /// <summary>The session cookie to set, if any.</summary>
    public string? NewSession { get; set; }

    public static Reply Ok() => new(ResultCode.Success);

    public static Reply Of(object keys) => Ok().With(keys);

    /// <summary>A refusal that, unlike a thrown <see cref="Refusal"/>, keeps what the command has written.</summary>
    public static Reply Refused(ResultCode code) => new(code);

    /// <summary>Adds each property of <paramref name="keys"/>. Lazy queries run now, inside the transaction.</summary>
    public Reply With(object keys)
    {
        foreach (var key in JsonSerializer.SerializeToElement(keys, Json).EnumerateObject())
            values[key.Name] = key.Value;
        return this;
    }

    public Reply With(string key, object value)
    {
        values[key] = JsonSerializer.SerializeToElement(value, Json);
        return this;
    }

    public byte[] ToUtf8() => JsonSerializer.SerializeToUtf8Bytes(values, Json);
}
