namespace Ribbonfall.Platform;

/// <summary>One request, whose result is the reply's body. A status outside 200 to 299 is an error.</summary>
public sealed class HttpTransfer : Job<byte[]>
{
    volatile float received;
    long bytesReceived;

    internal HttpTransfer(Func<CancellationToken, Task<HttpResponseMessage>> send) => Start(async cancel =>
    {
        using var response = await send(cancel);
        response.EnsureSuccessStatusCode();
        return await Read(response.Content, cancel);
    });

    /// <summary>0 to 1. Without a stated length it stays 0 until the end.</summary>
    public float Progress => IsDone && Error is null ? 1 : received;

    /// <summary>How much of the body has come so far, whether or not its length was stated.</summary>
    public long BytesReceived => Interlocked.Read(ref bytesReceived);

    async Task<byte[]> Read(HttpContent content, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel);
        using var body = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (await stream.ReadAsync(buffer, cancel) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            Interlocked.Add(ref bytesReceived, count);
            if (content.Headers.ContentLength is > 0 and var length)
                received = (float)body.Length / length;
        }
        return body.ToArray();
    }
}
