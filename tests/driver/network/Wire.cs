using System.Web;

namespace Ribbonfall.Driver;

/// <summary>Lies between the game and the network: sees every request, and can make any of them fail.</summary>
public sealed class Wire(HttpMessageHandler network) : DelegatingHandler(network)
{
    readonly List<Sent> sent = [];
    readonly List<(string Name, Fault Fault)> faults = [];
    readonly Lock gate = new();
    int held;

    /// <summary>What has been sent since the last <see cref="Forget"/>.</summary>
    public List<Sent> Requests
    {
        get
        {
            lock (gate)
                return [.. sent];
        }
    }

    public List<string> Commands => [.. Requests.Where(request => request.IsCommand).Select(request => request.Name)];
    public List<string> Downloads => [.. Requests.Where(request => !request.IsCommand).Select(request => request.Name)];

    /// <summary>Chooses a fault for each request that meets none that was planned; null lets it through.</summary>
    public Func<Sent, Fault?>? Chance { get; set; }

    /// <summary>How many requests will never be answered, and so need not be waited for.</summary>
    internal int Held => Volatile.Read(ref held);

    public Sent Last(string name) => Requests.Last(request => request.Name == name);

    public void Forget()
    {
        lock (gate)
            sent.Clear();
    }

    /// <summary>Has the next request of that name meet a fault.</summary>
    public void Next(string name, Fault fault)
    {
        lock (gate)
            faults.Add((name, fault));
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var form = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancel);
        var fault = Record(request.RequestUri!, form);
        if (fault == Faults.Silence)
            await Hold(cancel);
        return await (fault ?? (send => send()))(() => base.SendAsync(request, cancel));
    }

    Fault? Record(Uri address, string form)
    {
        var parsed = HttpUtility.ParseQueryString(form);
        var fields = parsed.AllKeys.Select(key => KeyValuePair.Create(key!, parsed[key]!));
        var request = new Sent(parsed["api"] ?? address.Segments[^1], address, [.. fields]);
        lock (gate)
        {
            sent.Add(request);
            var index = faults.FindIndex(planned => planned.Name == request.Name);
            if (index < 0)
                return Chance?.Invoke(request);
            var fault = faults[index].Fault;
            faults.RemoveAt(index);
            return fault;
        }
    }

    async Task Hold(CancellationToken cancel)
    {
        Interlocked.Increment(ref held);
        try
        {
            await Task.Delay(Timeout.Infinite, cancel);
        }
        finally
        {
            Interlocked.Decrement(ref held);
        }
    }
}
