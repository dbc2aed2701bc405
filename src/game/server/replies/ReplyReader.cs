using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ribbonfall.Game;

/// <summary>
/// How every reply is read: a key counts only when it is present and not null, and a number is parsed from the value's
/// text, so 12 and "12" are the same. A value of the wrong kind is a <see cref="BadReplyException"/>.
/// </summary>
public static class ReplyReader
{
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>Null for a text that is no JSON object.</summary>
    public static JsonObject? Parse(string text)
    {
        try
        {
            var reply = JsonNode.Parse(text, documentOptions: Strict) as JsonObject;
            // Texts are decoded lazily. One that escapes half a character must fail here, not in whoever reads it.
            reply?.ToJsonString();
            return reply;
        }
        catch (Exception garbled) when (garbled is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    extension(JsonObject self)
    {
        public bool Has(string key) => self[key] is not null;

        public string Text(string key, string fallback = "") => self[key]?.ToString() ?? fallback;

        public int Int(string key, int fallback = 0) => self[key] is { } value ? value.AsInt() : fallback;

        /// <summary>True for true and for 1.</summary>
        public bool Flag(string key) => self.Text(key).ToLowerInvariant() is "true" or "1";

        public JsonObject? Object(string key) =>
            self[key] is { } value ? value as JsonObject ?? throw Bad(value, "an object") : null;

        public JsonArray? List(string key) => self[key] is { } value ? value as JsonArray ?? throw Bad(value, "a list") : null;

        /// <summary>The objects of a list; none when the key is absent.</summary>
        public List<JsonObject> Rows(string key) => self.List(key)?.Rows() ?? [];

        /// <summary>Sets each public number and text field of <paramref name="record"/> that has a key of its own name.</summary>
        public T ReadInto<T>(T record) where T : class
        {
            foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (self[field.Name] is not { } value)
                    continue;
                if (field.FieldType == typeof(int))
                    field.SetValue(record, value.AsInt());
                else if (field.FieldType == typeof(string))
                    field.SetValue(record, value.ToString());
            }
            return record;
        }
    }

    extension(JsonArray self)
    {
        public List<JsonObject> Rows() => [.. self.Select(row => row as JsonObject ?? throw Bad(self, "a list of objects"))];

        public List<int> Ints() => [.. self.Select(item => item?.AsInt() ?? throw Bad(self, "a list of numbers"))];

        /// <summary>One new record for each row; see <see cref="ReadInto"/>.</summary>
        public List<T> Records<T>() where T : class, new() => [.. self.Rows().Select(row => row.ReadInto(new T()))];
    }

    static int AsInt(this JsonNode value) =>
        int.TryParse(value.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Bad(value, "a number");

    // The value itself stays out of the message, which is logged: it could be a credential.
    static BadReplyException Bad(JsonNode value, string expected) => new($"{value.GetPath()} is not {expected}.");
}
